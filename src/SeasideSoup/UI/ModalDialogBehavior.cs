namespace SeasideSoup;

/// <summary>A dialog's answer. <see cref="UNKNOW"/> is none yet.</summary>
public enum ButtonType { YES = 1, NO, CANCEL, CLOSE, USER_1, USER_2, USER_3, UNKNOW = 16 }

/// <summary>
/// A panel that asks something. A flow shows it, waits on <see cref="WaitForInteract"/> and reads <see cref="InteractResult"/>.
/// </summary>
public partial class ModalDialogBehavior : BasePanelBehavior
{
    private ButtonType interactResult = ButtonType.UNKNOW;

    public Label? desc { get; init; }

    /// <summary>Also what the cancel key presses.</summary>
    public Button? cancelButton { get; init; }

    public Button? yesButton { get; init; }

    public Button? noButton { get; init; }

    public Button? closeButton { get; init; }

    /// <summary>The control that the first arrow key selects.</summary>
    public SceneObject? firstSelectedObj { get; init; }

    /// <summary>Selects <see cref="firstSelectedObj"/> without waiting for an arrow key.</summary>
    public bool hasDefaultSelection { get; init; }

    public SceneObject? contentRoot { get; init; }

    public Action<ButtonType>? OnCloseDelegate { get; set; }

    public bool allowCancel { get; set; } = true;

    public ButtonType InteractResult { get => interactResult; set => interactResult = value; }

    protected Group cg => Owner.Require<Group>();

    /// <summary>Whether nothing lies over it, so that the keys are its own.</summary>
    protected bool IsInFront => !Blocker.Covers(Owner);

    /// <summary>Forgets any earlier answer and waits for the next.</summary>
    public virtual IEnumerator WaitForInteract()
    {
        InteractResult = ButtonType.UNKNOW;
        yield return Wait.Until(() => InteractResult != ButtonType.UNKNOW);
    }

    public override void OnCoverdResume()
    {
        base.OnCoverdResume();
        startShow();
    }

    public override void Close()
    {
        windowRoot?.KillTweens(complete: true);
        base.Close();
    }

    /// <summary>Subclasses call this first, and then change what they need.</summary>
    protected override void OnWake()
    {
        yesButton?.Clicked += OnYesClicked;
        noButton?.Clicked += OnNoClicked;
        cancelButton?.Clicked += OnCancelClicked;
        closeButton?.Clicked += OnCloseClicked;

        destroyOnClose = true;
        transition = DialogTransitionType.SCALE;
        windowLayerTag = "CommonUI";
        inputControllerName = InputMaps.Popup;
    }

    protected override void OnEnable() => RegisterInput();

    protected override void OnDisable() => UnregisterInput();

    protected virtual void OnYesClicked() => Answer(ButtonType.YES);

    protected virtual void OnNoClicked() => Answer(ButtonType.NO);

    protected virtual void OnCancelClicked() => Answer(ButtonType.CANCEL);

    protected virtual void OnCloseClicked() => Answer(ButtonType.CLOSE);

    /// <summary>Shows it with its opening transition.</summary>
    protected void Open()
    {
        Show();
        startShow();
    }

    /// <summary>Gives the answer and starts closing.</summary>
    protected void Answer(ButtonType answer)
    {
        InteractResult = answer;
        startClose();
    }

    protected virtual void RegisterInput()
    {
        GlobalBehavior.Instance.UIEventSystem?.Selected = hasDefaultSelection ? firstSelectedObj?.Get<Selectable>() : null;
        App.Input.Actions.Subscribe("UICancel", OnCancel);
        App.Input.Actions.Subscribe("UIVertical", OnArrow);
        App.Input.Actions.Subscribe("UIHorizontal", OnArrow);
    }

    protected virtual void UnregisterInput()
    {
        SwitchInputMap(on: false);
        App.Input.Actions.Unsubscribe("UICancel", OnCancel);
        App.Input.Actions.Unsubscribe("UIVertical", OnArrow);
        App.Input.Actions.Unsubscribe("UIHorizontal", OnArrow);
    }

    protected virtual void OnArrow(ActionEvent input)
    {
        if (!hasDefaultSelection && IsInFront && EventRouter.Current is { Selected: null })
            firstSelectedObj?.Get<Selectable>()?.Select();
    }

    protected virtual void OnCancel(ActionEvent input)
    {
        if (IsInFront && !isTransitioning && cancelButton is { IsInteractable: true })
            OnCancelClicked();
    }
}
