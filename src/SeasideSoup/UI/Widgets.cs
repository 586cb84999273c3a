using System.Text;

namespace SeasideSoup;

/// <summary>The pieces that scenes and templates are written in.</summary>
public static partial class Widgets
{
    private const float ButtonHeight = 60, GlowMargin = 6;

    public static SceneObject Node(string name) => new(name);

    /// <summary>The canvas that every scene has, holding <paramref name="children"/> under its "UIRoot".</summary>
    public static SceneObject UICanvas(params IEnumerable<SceneObject> children) =>
        Node("UICanvas").With<Canvas>().With<Group>().Holding(
            Node("UIRoot").Sized(UIRootAdapter.DesignWidth, UIRootAdapter.DesignHeight).With<UIRootAdapter>().Holding(children));

    public static SceneObject EventSystem() => Node("EventSystem").With<EventRouter>();

    /// <summary>A label with a fixed text, which is translated; or without one, for code to fill.</summary>
    public static SceneObject Label(string name, TextStyle style, string text = "")
    {
        var label = Node(name).With(new Label(style, text));

        // The table holds only Chinese: a number or a sprite is the same in both languages.
        return Ascii.IsValid(text) ? label : label.With<StaticRichTextTranslationBehavior>();
    }

    /// <summary>A picture at its own size; or without a path, an empty one for code to fill.</summary>
    public static SceneObject Picture(string name, string? path = null, FillFrom fillFrom = default)
    {
        var sprite = path is null ? null : App.Assets.Expect<Sprite>(path);
        var size = sprite?.Size ?? Vector2.Zero;
        return Node(name).With(new Picture { Texture = sprite, NeedsTexture = true, FillFrom = fillFrom }).Sized(size.X, size.Y);
    }

    /// <summary>The opaque panel that dialogs and pages stand on.</summary>
    public static SceneObject Panel(string name, float width, float height) =>
        Node(name).With(new Picture { Texture = App.Assets.Expect<Sprite>(Theme.Panel), NeedsTexture = true, IsOpaque = true })
            .Sized(width, height);

    /// <summary>Marks a picture with lettering in it, to be swapped for the drawing made for the player's language.</summary>
    public static SceneObject Lettered(this SceneObject picture) =>
        picture.Require<Picture>().Texture is Sprite sprite ? picture.With(new StaticImageTranslationBehavior(sprite.Path)) : picture;

    public static SceneObject Icon(string name, string icon, Color color) =>
        Picture(name, "UI/Icons/" + icon).Where<Picture>(picture => picture.Color = color);

    /// <summary>A picture behind a whole screen, named "Background".</summary>
    public static SceneObject Backdrop(string path, float brightness = 1) =>
        Picture("Background", path).Where<Picture>(picture => picture.Color = Color.Grey(brightness));

    public static SceneObject Fill(string name, Color color) => Node(name).With(new Picture { Color = color });

    /// <summary>A skeleton, playing <paramref name="loop"/> if one is named.</summary>
    public static SceneObject Figure(string name, string path, string? loop = null)
    {
        var view = new SkeletonView(path);
        if (loop is not null)
            view.Play(0, loop, loop: true);
        return Node(name).With(view);
    }

    /// <summary>A button whose words are its child "Text".</summary>
    public static SceneObject Button(string name, ButtonLook look, string text = "", string? icon = null, float width = 200)
    {
        var button = Control(name, look, new Button()).Sized(width, ButtonHeight);
        var words = Label("Text", Theme.ButtonText with { Color = look.Ink }, text);
        return icon is null
            ? button.Holding(words.Stretch(left: 16, right: 16, bottom: 4))
            : button.Holding(Icon("Icon", icon, look.Ink).At(Anchor.Left, 38, 2), words.Stretch(left: 56, right: 20, bottom: 4));
    }

    /// <summary>A round button whose picture is its child "Icon".</summary>
    public static SceneObject IconButton(string name, string icon) =>
        Control(name, Theme.Round, new Button()).Holding(Icon("Icon", icon, Theme.Round.Ink));

    /// <summary>Any control with a face and a glow.</summary>
    public static SceneObject Control(string name, ButtonLook look, Selectable control)
    {
        control.Highlight = Picture("Glow", look.Glow).Stretch(-GlowMargin, -GlowMargin, -GlowMargin, -GlowMargin).Hidden();
        return Picture(name, look.Face).With(control).Holding(control.Highlight);
    }

    /// <summary>Its active children side by side, centred.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name).With(new FlowLayout { Spacing = new(spacing) }).Holding(children);

    /// <summary>Its active children one under the other, centred.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name).With(new FlowLayout { Spacing = new(spacing), Columns = 1 }).Holding(children);

    /// <summary>
    /// A modal dialog's frame: a shade that blocks the screen, and a panel that holds <paramref name="content"/> under
    /// "Viewport/Window/Content".
    /// </summary>
    public static SceneObject Dialog(
        string name, (float Width, float Height) size, out SceneObject window, params IEnumerable<SceneObject> content) =>
        Fill(name, Theme.Shade).Stretch().With<Group>().With<Blocker>().Holding(
            Node("Viewport").Stretch().Holding(
                Panel("Window", size.Width, size.Height).Is(out window).Holding(
                    Node("Content").Stretch().Holding(content))));

    public static SceneObject DialogTitle(string text) => Label("Title", Theme.Heading, text).Sized(400, 52).At(Anchor.Top, y: -56);

    /// <summary>The buttons along the bottom of a dialog.</summary>
    public static SceneObject ButtonRow(params IEnumerable<SceneObject> buttons) => Row("Buttons", 28, buttons).At(Anchor.Bottom, y: 74);

    /// <summary>The cross on a dialog's corner.</summary>
    public static SceneObject CloseCorner() => IconButton("Close", "close").At(Anchor.TopRight, -18, -18);
}
