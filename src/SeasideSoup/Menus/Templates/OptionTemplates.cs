/*
 * Builds the options, volume and code dialogs, each ending with the behavior that runs it. The out
 * variables filled while the children are built are read by that behavior's constructor or
 * initializer, so the chain's order matters. Tile and Volume make the repeated pieces; Volume also
 * ties each slider to its own percent label before handing the slider to the caller.
 */
namespace SeasideSoup;

/// <summary>The dialogs behind the status panels' gear and speaker.</summary>
public static class OptionTemplates
{
    /// <summary>
    /// All five tiles are built, although OptionDialogBehavior switches Code, Buy and ReturnTitle
    /// on or off itself. Its button properties are required, so a tile removed here must also lose
    /// its property there.
    /// </summary>
    public static SceneObject Options() =>
        Dialog("OptionDialog", (780, 340), out var window,
            DialogTitle("设置"),
            Row("Tiles", 18,
                Tile("Code", "gift", Theme.Gold, "兑换码").As(out Button code),
                Tile("Terms", "document", Theme.Mist, "用户协议").As(out Button terms),
                Tile("Privacy", "shield", Theme.Cyan, "隐私政策").As(out Button privacy),
                Tile("Buy", "heart", Theme.Gold, "购买").As(out Button buy),
                Tile("ReturnTitle", "home", Theme.Coral, "返回主界面").As(out Button home)).At(y: -24),
            CloseCorner().As(out Button close))
        .With(new OptionDialogBehavior
        {
            windowRoot = window,
            cancelButton = close,
            firstSelectedObj = code.Owner,
            codeButton = code,
            termButton = terms,
            privacyButton = privacy,
            buyButton = buy,
            returnTitleButton = home,
        });

    /// <summary>
    /// The three sliders share one type, so swapping them in the constructor call would still
    /// compile and leave a row moving the wrong volume.
    /// </summary>
    public static SceneObject Volumes() =>
        Dialog("AudioDialog", (700, 410), out var window,
            DialogTitle("音量"),
            Column("Volumes", 12,
                Volume("Bgm", "music", "音乐", out var music),
                Volume("Se", "bell", "音效", out var effects),
                Volume("Voice", "mic", "语音", out var voice)).At(y: -24),
            CloseCorner().As(out Button close))
        .With(new AudioDialogBehavior(music, effects, voice) { windowRoot = window, cancelButton = close, firstSelectedObj = music.Owner });

    /// <summary>
    /// The constructor takes commit before href, though Href is built first; both are buttons, so a
    /// swap would go unnoticed by the compiler. The input field is the first selection.
    /// </summary>
    public static SceneObject CodeEntry() =>
        Dialog("GiftDialog", (660, 460), out var window,
            DialogTitle("兑换码"),
            Picture("Gift", "UI/Dialogs/gift").At(y: 76),
            InputField("Code", "请输入兑换码", width: 500).At(y: -46).As(out InputField code),
            ButtonRow(
                Button("Href", Theme.Plain, "支持我们", "heart", width: 220).As(out Button href),
                Button("Commit", Theme.Primary, "兑换", "check").As(out Button commit)),
            CloseCorner().As(out Button close))
        .With(new GiftDialogBehavior(code, commit, href)
        {
            windowRoot = window,
            cancelButton = close,
            firstSelectedObj = code.Owner,
            hasDefaultSelection = true,
        });

    private static SceneObject Tile(string name, string icon, Color color, string text) =>
        Control(name, Theme.Tile, new Button()).Sized(156, 172).Holding(
            Icon("Icon", icon, color).Sized(64, 64).At(y: 26),
            Label("Text", Theme.ButtonText with { Size = 24 }, text).Sized(140, 40).At(y: -42));

    private static SceneObject Volume(string name, string icon, string text, out Slider slider)
    {
        var row = Picture(name, Theme.Inset).Sized(600, 72).Holding(
            Icon("Icon", icon, Theme.Gold).At(Anchor.Left, x: 38),
            Label("Name", Theme.ButtonText, text).Sized(70, 40).At(Anchor.Left, x: 96),
            Slider("Slider", width: 368).At(x: 20).As(out slider),
            Label("Percent", Theme.Note with { Size = 22, Alignment = Anchor.Right }, "0%").Sized(70, 40).At(Anchor.Right, x: -54)
                .As(out Label percent));
        // Shows a value from 0 to 1 as a whole percentage: 0.456 becomes 45.6 and is written as
        // 46%. The label keeps its initial 0% until the slider first reports a change.
        slider.ValueChanged += value => percent.Text = $"{value * 100:0}%";
        return row;
    }
}
