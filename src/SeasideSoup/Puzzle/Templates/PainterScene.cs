/*
 * Builds the drawing scene and connects it to PainterController. A second camera and a line sit on
 * a layer of their own, apart from the canvas with its easel, tools and files. Each control is
 * caught in an out variable while the tree is made and then passed to the controller, so a new
 * control needs both its place in the tree and its assignment at the end.
 */
namespace SeasideSoup;

/// <summary>The drawing pad: tools on the left, the paper in the middle, and the files on the right.</summary>
public static class PainterScene
{
    /// <summary>
    /// Names both the layer of the line and the one layer that the paint camera sees. If the two
    /// differed, strokes would not reach the camera.
    /// </summary>
    private const string StrokeLayer = "Stroke";
    /// <summary>
    /// Two halves of 108 and a gap of 12 fill a control's 228. A panel is 320 wide and centred 465
    /// from the middle, so its inner edge lies at 305, clear of the easel's edge at 280.
    /// </summary>
    private const float PanelWidth = 300, ControlWidth = 228, HalfWidth = 108;

    private static readonly Color[] Palette =
        [Color.Red, Theme.Coral, Theme.Gold, Color.Hex(0x6CC46A), Theme.Cyan, Theme.Violet, Theme.Cocoa, Color.Black];

    /// <summary>
    /// The elements are built in order, so the camera and the line exist before the controller that
    /// takes them. The camera's clear background leaves everything but the strokes transparent.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        EventSystem(),
        Node("PaintCamera").With(new Camera { Sees = [StrokeLayer], Background = Color.Clear }).As(out Camera camera),
        new SceneObject("Stroke") { Layer = StrokeLayer }.With(new Line(new Material("Pen"))).As(out Line line),
        UICanvas(
            Backdrop("BG/Study", brightness: 0.55f),
            Node("Painter").Stretch().Holding(
                Node("Easel").Sized(560, 620).Holding(
                    Fill("Paper", Color.Hex(0xFFF9EC)).Is(out var paper).Holding(
                        Picture("Frame", "UI/Widgets/frame").Stretch(-14, -14, -14, -14)),
                    Picture("Picture").As(out Picture picture)),
                Panel("Tools", "画笔", x: -465,
                    Pair("Pens", Tool("Pen0", "细笔").As(out Button pen0), Tool("Pen1", "粗笔").As(out Button pen1)),
                    Node("Colors").Sized(ControlWidth, 128).With(new FlowLayout { Columns = 4, Spacing = new(7) }).Is(out var colors)
                        .Holding(Palette.Select(Swatch)),
                    Heading("橡皮"),
                    Pair("Erasers", Tool("Eraser0", "细擦").As(out Button eraser0), Tool("Eraser1", "粗擦").As(out Button eraser1)),
                    Button("Clear", Theme.Plain, "全部擦掉", "retry", ControlWidth).As(out Button clear)),
                Panel("Files", "画册", x: 465,
                    InputField("FileName", "给画起个名字", ControlWidth).As(out InputField name),
                    Pair("Album",
                        Button("Load", Theme.Plain, "打开", width: HalfWidth).As(out Button load),
                        Button("Save", Theme.Primary, "保存", width: HalfWidth).As(out Button save)),
                    Node("Gap").Sized(0, 52),
                    Heading("画纸"),
                    Pair("Size",
                        InputField("Width", "宽", HalfWidth).As(out InputField width),
                        InputField("Height", "高", HalfWidth).As(out InputField height)),
                    Button("New", Theme.Plain, "换张新纸", "plus", ControlWidth).As(out Button fresh)))
            .With(new PainterController(camera, line)
            {
                boardContent = picture.Owner,
                boardBackground = paper,
                rawImage = picture,
                clearButton = clear,
                eraser0Button = eraser0,
                eraser1Button = eraser1,
                pen0Button = pen0,
                pen1Button = pen1,
                colorGroup = colors,
                saveButton = save,
                loadButton = load,
                fileNameInputField = name,
                widthInputField = width,
                heightInputField = height,
                newButton = fresh,
            })),
    ];

    /// <summary>
    /// Shares its name with the widget it wraps, so the inner call must say Widgets.Panel, or the
    /// compiler would look at this method instead.
    /// </summary>
    private static SceneObject Panel(string name, string title, float x, params IEnumerable<SceneObject> rows) =>
        Widgets.Panel(name, PanelWidth + 20, 600).At(x).Holding(Column("Rows", 16, [Heading(title), .. rows]).At(y: 8));

    private static SceneObject Heading(string text) => Label("Heading", Theme.Heading with { Size = 30 }, text).Sized(ControlWidth, 44);

    /// <summary>
    /// The gap is 228 - 2 * 108 = 12. The height comes from the left control, so the right one
    /// should be as tall.
    /// </summary>
    private static SceneObject Pair(string name, SceneObject left, SceneObject right) =>
        Row(name, ControlWidth - 2 * HalfWidth, left, right).Sized(ControlWidth, left.Size.Y);

    private static SceneObject Tool(string name, string text) => Button(name, Theme.Plain, text, width: HalfWidth);

    /// <summary>
    /// Select passes each colour with its place in Palette, which names the swatches Color0 for red
    /// to Color7 for black. The colour goes to the face alone, and the rim is a picture of its own
    /// that keeps its look.
    /// </summary>
    private static SceneObject Swatch(Color color, int index) =>
        Control($"Color{index}", Theme.Round with { Face = "UI/Widgets/swatch" }, new Button())
            .Where<Picture>(face => face.Color = color)
            .Holding(Picture("Rim", "UI/Widgets/swatch_rim"));
}
