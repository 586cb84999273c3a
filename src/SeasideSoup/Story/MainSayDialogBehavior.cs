/*
 * Adds a name plate and a portrait to the base say dialog, and makes itself reachable through
 * Instance once Init has run. Portraits are loaded on first use, cached, and afterwards only
 * switched on and off, with at most one meant to be active. ShowPortrait and HidePortrait also
 * keep data in step with the latest request, whether or not the portrait could be loaded.
 */
using Vantrel;

namespace SeasideSoup;

/// <summary>The scene's one say dialog: the text box with a name plate, a portrait and the status panel.</summary>
public sealed partial class MainSayDialogBehavior(Picture nameTextPanel, Label nameText) : SayDialogBaseBehavior
{
    private static readonly (Color Name, Color Plate) DayColors = (new(0.51f, 0.305f, 0.247f), Color.White);
    private static readonly (Color Name, Color Plate) NightColors = (new(0.6839622f, 0.878825f, 1), new(0, 0.1771693f, 0.8867924f));

    /// <summary>
    /// Holds one view per pair of speaker and portrait set, so two speakers sharing a set get
    /// separate views. Hidden views stay here for reuse.
    /// </summary>
    private readonly List<AnimationCharacter> cachedPortrait = [];

    /// <summary>Null until a scene has called <see cref="Init"/>.</summary>
    public static MainSayDialogBehavior Instance => App.Shared<Statics>().instance.Value!;

    public MainSayDialogData data { get; private set; } = new();

    private SceneObject portraitRoot => Owner.Child("Portrait");

    private TitleStatuePanelBehavior statuePanelBh => Owner.Child<TitleStatuePanelBehavior>("Status/");

    public override void Init()
    {
        base.Init();
        App.Shared<Statics>().instance.Value = this;
        inputControllerName = InputMaps.Dialog;
        statuePanelBh.ShowPanel();
    }

    public override IEnumerator HideDialog(float dur)
    {
        // Goes first, so the portrait vanishes at once and data is already empty while the base
        // dialog is still hiding.
        HidePortrait();
        yield return base.HideDialog(dur);
    }

    public Writer GetWriter() => writer;

    /// <summary>Puts a name, already translated, on the plate in the colours of the present half; or hides the plate for none.</summary>
    public void SetSpeaker(string? who)
    {
        nameTextPanel.Owner.Active = !string.IsNullOrEmpty(who);
        if (string.IsNullOrEmpty(who))
            return;

        (nameText.Color, nameTextPanel.Color) = GlobalData.Instance.IsDay ? DayColors : NightColors;
        nameText.Text = who;
    }

    public void ShowPortrait(string who, string tachie, string? face)
    {
        // The fallback is also what data records, so after a request without a face
        // ActivePortraitFace holds this name and not null.
        string expression = string.IsNullOrEmpty(face) ? "正常" : face;
        var portrait = cachedPortrait.Find(view => view.cinfo.Tachie == tachie && view.cinfo.Who == who);
        // The old view must be switched off before the new one is switched on, since
        // getCurrentActivePortrait returns just the first active view it finds. A repeated request
        // for the shown view leaves it on and only changes its face.
        if (getCurrentActivePortrait() is { } shown && shown != portrait)
            shown.Owner.Active = false;

        // Null when loading fails: the old portrait is already hidden by then, no view is shown,
        // and the next request tries to load again because nothing was cached.
        portrait ??= addPortrait(who, tachie);
        portrait?.Owner.Active = true;
        portrait?.SetFace(expression);
        data = new(who, tachie, expression);
    }

    public void HidePortrait()
    {
        getCurrentActivePortrait()?.Owner.Active = false;
        data = new();
    }

    public AnimationCharacter? getCurrentActivePortrait() => cachedPortrait.Find(view => view.Owner.Active);

    private AnimationCharacter? addPortrait(string who, string tachie)
    {
        if (AnimationCharacter.Load(tachie, portraitRoot) is not { } portrait)
        {
            Log.Error("Portrait can't be added to stage");
            return null;
        }

        portrait.RectT.At(Anchor.Top).Pivoted(Anchor.Top).Hidden();
        portrait.GetRawImage.Owner.At(Anchor.Top).Pivoted(Anchor.Top).Scaled(0.5f);
        // ShowPortrait finds cached views by these values, so they must be set before the view
        // joins the cache. Active stays false here, since this dialog judges visibility by the
        // owner's Active.
        portrait.cinfo = new(who, tachie, face: null, "Center", active: false);
        cachedPortrait.Add(portrait);
        return portrait;
    }

    private sealed class Statics
    {
        public readonly SceneInstance<MainSayDialogBehavior> instance = new();
    }
}

/// <summary>The portrait that the say dialog was last asked to show; all null for none.</summary>
public sealed record MainSayDialogData(
    string? ActivePortraitName = null, string? ActivePortraitTachie = null, string? ActivePortraitFace = null);
