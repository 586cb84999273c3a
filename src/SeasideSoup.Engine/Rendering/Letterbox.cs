namespace SeasideSoup.Engine.Rendering;

/// <summary>Where the picture lies in a window of any shape: as large as fits, and centred. Pixels count from the top left.</summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        var fit = window / Display.DesignSize;
        var size = Vector2.Max(Vector2.Round(Display.DesignSize * Math.Min(fit.X, fit.Y)), Vector2.One);
        Area = new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    public Rect Area { get; }

    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale => Area.Width / Display.DesignSize.X;

    /// <summary>A window pixel as a canvas point: design pixels from the centre, y pointing up.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Area.Center) / new Vector2(Scale, -Scale);

    public Vector2 ToWindow(Vector2 canvasPoint) => canvasPoint * new Vector2(Scale, -Scale) + Area.Center;
}
