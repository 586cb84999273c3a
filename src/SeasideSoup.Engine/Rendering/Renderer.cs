using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>Draws the scene: what the main camera sees, and the canvases over it.</summary>
public sealed class Renderer : IDisposable
{
    private const long SweepFrames = 60;

    private readonly List<RenderTexture> spareTextures = [];
    private readonly List<(WeakReference Owner, SKImage Image)> uploads = [];
    private readonly ScreenTarget screen = new();
    private volatile bool isStale = true;
    private long nextSweep;
    private bool hasFreed;

    /// <summary>The graphics device that render textures live on; without one they live in memory.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Whether anything has changed since the last picture was drawn.</summary>
    public bool IsStale => isStale;

    public Letterbox Letterbox { get; private set; } = new((int)Display.DesignSize.X, (int)Display.DesignSize.Y);

    /// <summary>
    /// How many pictures have been drawn. Pixels go unseen only while others are drawn: a screen that stands still is not drawn
    /// again, but what it shows is still wanted.
    /// </summary>
    internal long Drawn { get; private set; }

    /// <summary>The camera whose picture is on screen.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>The live canvases, back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The live pictures that say they are opaque.</summary>
    internal List<Picture> Opaque { get; } = [];

    internal Brushes Brushes { get; } = new();

    /// <summary>The zoom at which the camera now drawing will settle; 1 for the interface.</summary>
    internal float SettledZoom { get; set; } = 1;

    /// <summary>Asks for a new picture. Any thread may.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>Tells the size of the window in pixels.</summary>
    public void Resize(int width, int height)
    {
        var letterbox = new Letterbox(width, height);
        if (letterbox == Letterbox)
            return;

        Letterbox = letterbox;
        DropSpareTextures();
        Invalidate();
    }

    /// <summary>Draws a picture on a canvas of the size last given to <see cref="Resize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Drawn++;
        Runtime.Current.Components.Run(static component => component.BeforeDrawing());
        isStale = false;
        FreeUnseen();
        if (hasFreed)
        {
            // A scratch texture keeps its last drawing, and with it the pictures drawn, until it is drawn into again; one that the
            // last picture didn't use, such as the title's blur once the camera has left it, goes.
            DropSpareTextures(spare => spare.LastBorrowed < Drawn - 1);

            // The device would otherwise keep the textures for reuse.
            Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
            hasFreed = false;
        }

        var area = Letterbox.Area;
        (screen.Canvas, screen.Width, screen.Height) = (canvas, (int)area.Width, (int)area.Height);

        // While pictures are being made behind a cover, drawing what it hides would take the processor from making them. Once they
        // are made it is drawn again, so that their pixels reach the graphics device before the cover lifts.
        int covering = App.Assets.IsBusy ? Canvases.FindLastIndex(static canvas => canvas.HidesWhatIsBehind) : -1;
        ClearAround(canvas, area, covering < 0 && MainCamera is { IsLive: true, Clears: true, Background.A: >= 1 });
        int depth = canvas.Save();
        canvas.Translate(area.Min.X, area.Min.Y);
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        var projection = screen.Projection(Vector2.Zero, Display.DesignSize.Y / 2 / Layers.PixelsPerUnit);
        if (covering < 0)
        {
            screen.Hidden = HiddenPart(projection);
            Log.Guard(static screen => App.Renderer.MainCamera?.Render(screen), screen);
            screen.Hidden = SKRectI.Empty;
        }

        SceneDrawing.DrawInterface(canvas, projection, first: Math.Max(covering, 0));
        canvas.RestoreToCount(depth);
    }

    /// <summary>A scratch texture with any contents, which goes back to the pool when it is disposed of.</summary>
    public RenderTexture Borrow(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        foreach (var spare in spareTextures)
        {
            if (spare.Width == width && spare.Height == height)
            {
                spareTextures.Remove(spare);
                spare.LastBorrowed = Drawn;
                return spare;
            }
        }

        return new RenderTexture(width, height) { Pool = spareTextures, LastBorrowed = Drawn };
    }

    public void Dispose()
    {
        DropSpareTextures();
        uploads.ForEach(upload => upload.Image.Dispose());
        Brushes.Dispose();
    }

    /// <summary>
    /// Trades an image for one on the graphics device, if there is one. Either is kept until its owner is replaced or gone.
    /// </summary>
    internal SKImage Upload(SKImage image, Raster owner)
    {
        // What these pixels replace goes first, so that both are not on the device at once.
        FreeOrphanedUploads();
        var kept = Gpu is null ? image : image.ToTextureImage(Gpu, mipmapped: false, budgeted: false) ?? image;
        if (kept != image)
            image.Dispose();

        uploads.Add((new WeakReference(owner), kept));
        return kept;
    }

    /// <summary>
    /// Frees what the last scene left behind on the device: pictures nothing shows, and scratch textures of sizes it used.
    /// </summary>
    internal void Trim()
    {
        FreeOrphanedUploads();
        DropSpareTextures();
        Gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>Once in so many pictures, lets go of the pixels that have gone unseen. Their sprites make them again when asked.</summary>
    private void FreeUnseen()
    {
        if (Drawn < nextSweep)
            return;

        nextSweep = Drawn + SweepFrames;
        foreach (var (owner, _) in uploads)
        {
            if (owner.Target is Raster raster)
                raster.Maker.ForgetIfUnseen(raster);
        }

        FreeOrphanedUploads();
    }

    /// <summary>The device belongs to this thread, so this cannot be left to finalisers.</summary>
    private void FreeOrphanedUploads()
    {
        foreach (var orphan in uploads.FindAll(upload => upload.Owner.Target is not Raster { IsReplaced: false }))
        {
            uploads.Remove(orphan);
            orphan.Image.Dispose();
            hasFreed = true;
        }
    }

    /// <summary>
    /// The largest part of the screen that an opaque picture of the interface covers. The world behind it need not be drawn: with a
    /// dialog open that can be most of the work of a frame.
    /// </summary>
    private SKRectI HiddenPart(Matrix3x2 projection)
    {
        var hidden = SKRectI.Empty;
        foreach (var picture in Opaque)
        {
            var covered = picture.Covered(projection);
            if ((long)covered.Width * covered.Height > (long)hidden.Width * hidden.Height)
                hidden = covered;
        }

        return hidden;
    }

    /// <summary>Blackens the bars beside the picture, and the picture too unless a camera will cover it.</summary>
    private static void ClearAround(SKCanvas canvas, Rect area, bool isCovered)
    {
        int depth = canvas.Save();
        if (isCovered)
            canvas.ClipRect(area.ToSkia(), SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.RestoreToCount(depth);
    }

    private void DropSpareTextures(Predicate<RenderTexture>? which = null)
    {
        foreach (var spare in which is null ? [.. spareTextures] : spareTextures.FindAll(which))
        {
            spareTextures.Remove(spare);
            spare.Release();
        }
    }

    private sealed class ScreenTarget : IRenderTarget
    {
        public int Width { get; set; }

        public int Height { get; set; }

        public SKRectI Hidden { get; set; }

        public SKCanvas? Canvas { get; set; }

        public SKCanvas BeginDrawing() => Canvas!;
    }
}
