namespace SeasideSoup;

/// <summary>A free-hand drawing pad. Its camera draws the present stroke into the picture without clearing it, so strokes stay.</summary>
/// <param name="cam">Sees nothing but the line; one of its units is one pixel of the picture.</param>
public sealed partial class PainterController(Camera cam, Line lineRenderer) : Component
{
    private const float lineWidth0 = 19, lineWidth1 = 32;
    private const int LongestSide = 4096;

    private static readonly Color defaultColor = Color.Red;

    private readonly List<Vector2> points = [];
    private bool isPointerDown;
    private Vector2 collideredPosLast;
    private RenderTexture? texture;
    private Color penColorSave = Color.Clear;
    private float lineWidthSave = lineWidth0;

    /// <summary>The drawing area. Its size is the picture's, and it is scaled down to fit its parent.</summary>
    public required SceneObject boardContent { get; init; }

    public required SceneObject boardBackground { get; init; }

    public required Picture rawImage { get; init; }

    public required Button clearButton { get; init; }

    public required Button eraser0Button { get; init; }

    public required Button eraser1Button { get; init; }

    public required Button pen0Button { get; init; }

    public required Button pen1Button { get; init; }

    /// <summary>Its children are buttons, each with a picture in the colour it picks.</summary>
    public required SceneObject colorGroup { get; init; }

    public required InputField widthInputField { get; init; }

    public required InputField heightInputField { get; init; }

    public required Button newButton { get; init; }

    private Material lineRendererMaterial => lineRenderer.Material;

    public void ChangePainter(Color color, float width)
    {
        lineRendererMaterial.Set("_Color", color);
        lineRenderer.Width = width;
    }

    /// <summary>Starts an empty picture, with the thin red pen.</summary>
    public void Initialize(float width, float height)
    {
        PickTool(penColorSave = defaultColor, lineWidth0);
        var size = new Vector2(width, height);
        var room = boardContent.Parent!.Rect.Size / size;
        boardContent.Size = boardBackground.Size = size;
        boardContent.Scale = boardBackground.Scale = new(Math.Min(1, Math.Min(room.X, room.Y)));
        cam.Size = height / 2;
        cam.Clears = false;
        rawImage.Texture = texture = new RenderTexture((int)width, (int)height);
    }

    public void Uninitialize()
    {
        texture?.Dispose();
        rawImage.Texture = texture = null;
    }

    /// <summary>Replaces the picture with an empty one, and tells whether the size was allowed.</summary>
    public bool New(float width, float height)
    {
        if ((width, height) is not ( >= 1 and <= LongestSide, >= 1 and <= LongestSide))
            return Refuse($"A picture cannot measure {width} × {height}: each side must be from 1 to {LongestSide}.");

        Uninitialize();
        Initialize(width, height);
        return true;
    }

    /// <summary>The pointer's place in pixels of the picture, from its lower left corner.</summary>
    public Vector2 ComputePaintCamPos() => Canvas.ToLocal(boardContent, App.Input.Pointer) - boardContent.Rect.Min;

    protected override void OnWake()
    {
        clearButton.Clicked += () => StartRoutine(Clear());
        eraser0Button.Clicked += () => PickTool(Color.Clear, lineWidth0);
        eraser1Button.Clicked += () => PickTool(Color.Clear, lineWidth1);
        pen0Button.Clicked += () => PickTool(penColorSave, lineWidth0);
        pen1Button.Clicked += () => PickTool(penColorSave, lineWidth1);
        foreach (var swatch in colorGroup.Children)
        {
            var color = swatch.Require<Picture>().Color;
            swatch.Require<Button>().Clicked += () => ChangePainter(color, lineWidthSave);
        }

        saveButton.Clicked += OnSaveClicked;
        loadButton.Clicked += OnLoadClicked;
        newButton.Clicked += OnNewClicked;
    }

    protected override void OnEnable() => Initialize(400, 600);

    protected override void OnDisable() => Uninitialize();

    protected override void OnUpdate()
    {
        if (App.Input.IsPointerDown)
        {
            isPointerDown = true;
            ExtendStroke(cam.Owner.WorldPosition + ComputePaintCamPos() - boardContent.Size / 2);
        }
        else if (isPointerDown)
        {
            isPointerDown = false;
            points.Clear();
            lineRenderer.SetPoints(points);
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    private void PickTool(Color color, float width) => ChangePainter(color, lineWidthSave = width);

    /// <summary>Equal but for the last few bits that float arithmetic may leave.</summary>
    private static bool IsNear(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private void ExtendStroke(Vector2 point)
    {
        if (IsNear(point.X, collideredPosLast.X) && IsNear(point.Y, collideredPosLast.Y) && lineRenderer.PointCount > 1)
            return;

        points.Add(collideredPosLast = point);
        lineRenderer.SetPoints(points);
        RenderPicture();
    }

    private void RenderPicture()
    {
        if (texture is not null)
            cam.Render(texture);
    }

    private IEnumerator Clear()
    {
        cam.Clears = true;
        yield return Wait.EndOfFrame;
        RenderPicture();
        cam.Clears = false;
    }

    private void OnNewClicked()
    {
        if (int.TryParse(widthInputField.Text, out int width) && int.TryParse(heightInputField.Text, out int height) && New(width, height))
            Log.Info("NEWED.");
    }
}
