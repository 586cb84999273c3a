namespace SeasideSoup;

/// <summary>Offers every key press to the handler on top of a stack, and removes a handler that deals with one.</summary>
public sealed class ShortCutManager : Component
{
    private static Stack<IShortCutHandler> handlers => App.Shared<Stack<IShortCutHandler>>();

    public static void RegistEscapableDialog(IShortCutHandler escapableDialog) => handlers.Push(escapableDialog);

    /// <summary>Removes the top handler, if there is one.</summary>
    public void UnregistEscapableDialog() => handlers.TryPop(out _);

    /// <summary>Removes a handler together with all above it.</summary>
    public void UnregistEscapableDialog(IShortCutHandler escapableDialog)
    {
        if (!handlers.Contains(escapableDialog))
            return;

        while (handlers.Pop() != escapableDialog) { }
    }

    protected override void OnEnable() => App.Scenes.Unloaded += OnSceneUnloaded;

    protected override void OnDisable() => App.Scenes.Unloaded -= OnSceneUnloaded;

    /// <summary>A manager that belongs to the scene is gone before the scene's unloading is announced.</summary>
    protected override void OnDestroy()
    {
        if (Enabled && App.Scenes.Root is { Active: false })
            handlers.Clear();
    }

    protected override void OnUpdate()
    {
        // A handler that took itself off while closing is not popped again: that would take the one beneath it.
        if (TmpData.Instance.InputState && App.Input.AnyWentDown && handlers.TryPeek(out var top) && top.OnShortCutClicked()
            && handlers.TryPeek(out var still) && still == top)
            UnregistEscapableDialog();
    }

    private void OnSceneUnloaded(string scene) => handlers.Clear();
}
