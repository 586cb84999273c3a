namespace SeasideSoup;

/// <summary>The pieces that the puzzle scene's pages share.</summary>
public static class SoupWidgets
{
    /// <summary>The middle of the buttons along the bottom of a page.</summary>
    public const float BarY = -304;

    /// <summary>How wide the words on a <see cref="Pane"/> may run.</summary>
    public const float PaneRoom = 920;

    public static readonly TextStyle Prompt = Theme.Body with { Size = 36, MinSize = 28, Wraps = false };
    public static readonly TextStyle RowText = Theme.Body with { Size = 26, MinSize = 20, Wraps = false };
    public static readonly ButtonLook ListRow = new("UI/Soup/row", "UI/Soup/row_lit", Color.White);

    /// <summary>Something that fills the screen, and is faded and switched off as a whole.</summary>
    public static SceneObject View(string name, params IEnumerable<SceneObject> children) =>
        Node(name).Stretch().With<Group>().Holding(children);

    /// <summary>The story's place, for code to fill.</summary>
    public static SceneObject Background(string name) => Picture(name).Sized(1440, 720);

    /// <summary>The story's place in another light.</summary>
    public static SceneObject Background(string name, Color tint) => Background(name).Where<Picture>(picture => picture.Color = tint);

    /// <summary>Dark glass between the status bar and the buttons. Words on it can be read however bright the place around it is.</summary>
    public static SceneObject Pane() => Picture("Pane", "UI/Soup/pane").Sized(PaneRoom + 64, 544).At(y: 8);

    /// <summary>A dark ground with no edge.</summary>
    public static SceneObject Shade(string name) => Picture(name, "UI/Soup/shade");

    public static SceneObject Divider() => Picture("Divider", "UI/Soup/divider");

    public static SceneObject NavigationBar(string name, params IEnumerable<SceneObject> buttons) =>
        Row(name, 24, buttons).With<Group>().Sized(1280, 60).At(y: BarY);

    /// <summary>An area with a list in it, whose rows are made by code.</summary>
    public static SceneObject ListArea(string name, string list, float gap) =>
        Node(name).Holding(Node(list).With(new FlowLayout { Spacing = new(20, gap), IsGrid = true }));

    /// <summary>Tells the player that a tap anywhere goes on.</summary>
    public static SceneObject TapCue(string text) =>
        Picture("Cue", "UI/Soup/cue").Sized(260, 48).At(y: BarY).Holding(
            Label("Text", Theme.Body with { Size = 22 }, text).Stretch(left: 16, right: 40),
            Icon("Icon", "next", Theme.Gold).Sized(22, 22).At(Anchor.Right, x: -32));

    /// <summary>The host with her magnifier. She never holds still, so she belongs only on views that pass.</summary>
    public static SceneObject Detective(float scale) =>
        Node("Detective").With<JudgeTruthAnimationBehavior>().Scaled(scale).Holding(
            Figure("Figure", "Skeletons/Detective").Where<SkeletonView>(view => view.Skin = GlobalData.Instance.IsDay ? null : "night"));

    /// <summary>Starts it invisible, for code to fade in.</summary>
    public static SceneObject Faded(this SceneObject self) => self.Where<IFadeable>(fadeable => fadeable.Alpha = 0);
}
