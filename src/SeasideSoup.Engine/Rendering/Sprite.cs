using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SeasideSoup.Engine.Rendering;

/// <summary>An SVG picture. It is parsed once, and turned into pixels at each scale it is shown at; those are kept.</summary>
public sealed class Sprite : Texture, IAsset<Sprite>
{
    /// <summary>How far pixels may be stretched or squeezed before others are made.</summary>
    private const float MostStretch = 1.12f, MostSqueeze = 2.2f;

    private const float LongestSide = 4096;

    /// <summary>The size in pixels of a picture whose first drawing is likely to be the longest job of a load.</summary>
    private const float LargePicture = 1 << 19;

    /// <summary>
    /// How many pictures may be drawn without pixels before they are let go: ten seconds' worth, or two once larger ones that can
    /// serve in their place are drawn instead.
    /// </summary>
    private const long UnseenFrames = 600, LeftBehindFrames = 120;

    /// <summary>How much smaller than the pixels let go is the copy that stands in for them.</summary>
    private const float StandInShrink = 4;

    /// <summary>
    /// How many pixels of sprites may be made anew, and how many go over to new rasters, in one frame, when they have old ones to
    /// show meanwhile.
    /// </summary>
    private const float PixelsSwappedPerFrame = 1 << 20;

    /// <summary>Pixels made ahead of need, by file and scale, for the first sprite that wants them.</summary>
    private static ConcurrentDictionary<(string File, float Scale), Task<Drawn?>> Early => App.Shared<EarlyPictures>().Drawn;

    private readonly string file;
    private readonly Lock parsing = new();

    /// <summary>
    /// The parsed picture, kept once it is first drawn: it is small, whereas parsing it again for another scale would cost much
    /// garbage, whose collection pauses every thread.
    /// </summary>
    private SKPicture? drawing;

    private volatile Raster[] rasters = [];
    private volatile bool isBusy;
    private volatile bool isBroken;

    private Sprite(string path, string file)
    {
        (Path, this.file) = (path, file);

        using var root = XmlReader.Create(file);
        root.MoveToContent();
        float[] Numbers(string attribute) =>
            [.. (root.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

        Size = (Numbers("width"), Numbers("height")) is ([> 0 and var width], [> 0 and var height])
            ? new Vector2(width, height)
            : throw new InvalidDataException("It gives no width and height.");
        Origin = Numbers("viewBox") is [var x, var y, _, _] ? new Vector2(x, y) : Vector2.Zero;
        Border = Numbers("data-slice") is [var across, var down] ? new Vector2(across, down) : null;
    }

    public static string Suffix => ".svg";

    public string Path { get; }

    /// <summary>Whether it has pixels to show, at one scale or another.</summary>
    internal bool HasPixels => rasters.Length > 0;

    public override Vector2 Size { get; }

    /// <summary>The top left corner of its view box, which tells where a skeleton's part lies.</summary>
    internal Vector2 Origin { get; }

    /// <summary>The width and height of the edges that keep their size when it is stretched, from <c>data-slice</c>.</summary>
    internal Vector2? Border { get; }

    public static Sprite Read(string path, string file) => new(path, file);

    /// <summary>
    /// Starts drawing a picture in the background at a scale that a sprite of that file will ask for, to be handed over then. Meant for
    /// the largest pictures of a scene, which would otherwise keep its cover up the longest, while the window's set-up or the fade
    /// before the scene leaves the other cores idle. The parser's first runs are also slow, and this gets them over with.
    /// </summary>
    /// <returns>The drawing, done once the pixels are ready, or at once if it has been taken or forgotten before it began.</returns>
    public static Task DrawEarly(string file, float scale)
    {
        var early = Early;
        return early.GetOrAdd((file, scale), key => Task.Run(() =>
        {
            // A sprite that took it before it began makes the pixels as well itself.
            if (!early.ContainsKey(key))
                return null;

            var sprite = new Sprite(file, file);
            return new Drawn(sprite.Rasterise(scale), sprite.drawing!);
        }));
    }

    /// <summary>Frees the pixels drawn early that no sprite took, and skips the drawings not yet begun.</summary>
    public static void ForgetEarly()
    {
        foreach (var key in Early.Keys)
        {
            if (Early.TryRemove(key, out var unwanted))
                unwanted.ContinueWith(drawn => drawn.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    public void Prepare() => RasterAt(App.Renderer.Letterbox.Scale);

    /// <summary>Draws it afresh. The caller owns the result.</summary>
    public SKImage Rasterise(float scale)
    {
        lock (parsing)
            drawing ??= Parse();

        var pixels = Vector2.Max(Vector2.Round(Size * Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y))), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    public override string ToString() => Path;

    internal override SKImage? ImageAt(float scale) => RasterToDraw(scale)?.Image;

    /// <summary>Draws only the filled parts of pixels that have them, which is the same picture.</summary>
    internal override void Draw(SKCanvas canvas, SKRect area, float pixelScale, SKPaint paint)
    {
        if (RasterToDraw(ScaleFor(area.Size, pixelScale)) is not { } raster)
            return;

        var image = raster.Image;
        var matrix = canvas.TotalMatrix;
        if (raster.Pixels < LargePicture || OnWholePixels(matrix, area, image) is not { } onScreen)
        {
            DrawPixels(canvas, image, raster.FilledParts, area, matrix, paint);
            return;
        }

        int depth = canvas.Save();
        canvas.ResetMatrix();
        DrawPixels(canvas, image, raster.FilledParts, onScreen, SKMatrix.Identity, paint);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Where pixels shown at nearly their own size would lie on the target if drawn at exactly their size on whole pixels; null if
    /// they are stretched, turned or mirrored. Drawn so, the graphics library copies them rather than smooths them: smoothing the
    /// room's backdrops took the software renderer about 7% of the room's frame. That moves them by half a pixel at most, and only
    /// large pictures, which stand still, are drawn so, lest a small one that drifts slowly go by whole pixels.
    /// </summary>
    private static SKRect? OnWholePixels(SKMatrix matrix, SKRect area, SKImage image)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 })
            return null;

        var shown = matrix.MapRect(area);
        return Math.Abs(shown.Width - image.Width) <= 1 && Math.Abs(shown.Height - image.Height) <= 1
            ? SKRect.Create(MathF.Round(shown.Left), MathF.Round(shown.Top), image.Width, image.Height)
            : null;
    }

    private static void DrawPixels(SKCanvas canvas, SKImage image, SKRectI[]? parts, SKRect area, SKMatrix matrix, SKPaint paint)
    {
        // Turned, the parts are filled as shapes that do not share their edges exactly: pixels there would be drawn twice or never.
        if (parts is null || matrix is not { SkewX: 0, SkewY: 0 })
        {
            canvas.DrawImage(image, area, SkiaConversions.Smooth, paint);
            return;
        }

        // Each part is drawn from the pixels around it too, so that the smoothing across the parts' edges leaves no seam.
        var (across, down) = (area.Width / image.Width, area.Height / image.Height);
        foreach (var part in parts)
        {
            var onto = new SKRect(
                area.Left + part.Left * across, area.Top + part.Top * down, area.Left + part.Right * across, area.Top + part.Bottom * down);
            canvas.DrawImage(image, part, onto, SkiaConversions.Smooth, paint);
        }
    }

    private Raster? RasterToDraw(float scale)
    {
        var raster = Shown(RasterAt(scale));
        if (raster is { IsUploaded: false })
            ForgetSmallerThan(raster);
        return raster;
    }

    /// <summary>
    /// New pixels go to the graphics device when they are first drawn, which takes a frame's time for a large picture. When many sprites
    /// get new rasters at once, as the camera zooms, they take turns, and show the pixels that they have until then.
    /// </summary>
    private Raster? Shown(Raster? wanted)
    {
        if (wanted is null or { IsUploaded: true } || StandIn(wanted.Window, besides: wanted) is not { } standIn)
            return wanted;

        if (!App.Shared<Turns>().Showing.Take(PixelsAt(wanted.Window * wanted.Zoom)))
        {
            App.Renderer.Invalidate();
            return standIn;
        }

        return wanted;
    }

    /// <summary>Pixels on screen for the window's present size that could be shown in place of others.</summary>
    private Raster? StandIn(float window, Raster? besides = null)
    {
        foreach (var raster in rasters)
        {
            if (raster != besides && raster.Window == window && raster.IsUploaded && !raster.IsReplaced)
                return raster;
        }

        return null;
    }

    private float PixelsAt(float scale) => Size.X * Size.Y * scale * scale;

    private Raster? RasterAt(float scale)
    {
        // Scales come in steps of √2 from the window's own times the zoom at which the camera settles, so that a zoom needs few of them
        // and a picture at rest is exact.
        float window = App.Renderer.Letterbox.Scale;
        float zoom = Math.Clamp(scale / window, 0.25f, 4);
        foreach (var raster in rasters)
        {
            if (raster.Window == window && zoom <= raster.Zoom * MostStretch && zoom > raster.Zoom / MostSqueeze)
                return raster;
        }

        if (isBusy || isBroken)
            return rasters.LastOrDefault();

        // Pixels that will take the place of others on screen, as when the camera walks into the room, are made a share at a time,
        // and the others let go as they are shown: made all at once, the room would be in memory at both sizes.
        float settled = App.Renderer.SettledZoom;
        float step = settled * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom / MostStretch / settled)) / 2);
        if (StandIn(window) is { IsStandIn: false } && !App.Shared<Turns>().Making.Take(PixelsAt(window * step)))
            App.Renderer.Invalidate();
        else
            AddRaster(window, step);
        return rasters.LastOrDefault();
    }

    /// <summary>
    /// Lets go of pixels that have gone unseen: soon once it has been drawn larger since, as when the camera has walked into the room,
    /// and after a while otherwise, as those of a closed dialog or of the home while a story is played. If they suit the window's
    /// present size and it has no others that do, a copy a sixteenth of their size is made, to show in the frames before they are made
    /// again.
    /// </summary>
    internal void ForgetIfUnseen(Raster raster)
    {
        // Pixels being made would go into a list made from the present one.
        if (isBusy)
            return;

        // Only larger pixels can take their place at once, squeezed. Were smaller ones enough, a zoom that swings to and fro across
        // a step would make the larger ones again on every swing.
        bool isLeftBehind = rasters.Any(other => other.LastShown > raster.LastShown && CanServeFor(other, raster));
        if (!raster.IsUnseenFor(isLeftBehind ? LeftBehindFrames : UnseenFrames))
            return;

        LetGo(raster);
        if (raster.Window == App.Renderer.Letterbox.Scale && !rasters.Any(other => other.Window == raster.Window))
            AddRaster(raster.Window, raster.Zoom / StandInShrink, isStandIn: true);
    }

    /// <summary>
    /// Lets go of the smaller pixels that larger ones about to be shown can serve for, squeezed, as when the camera walks into the
    /// room. Kept until they went unseen, the whole room would be in memory at both sizes by the end of the walk.
    /// </summary>
    private void ForgetSmallerThan(Raster shown)
    {
        // Pixels being made would go into a list made from the present one.
        if (isBusy)
            return;

        var smaller = Array.FindAll(rasters, other => other.IsUploaded && !other.IsStandIn && CanServeFor(shown, other));
        if (smaller.Length > 0)
            LetGo(smaller);
    }

    /// <summary>Takes pixels out of the list; the renderer frees them from the device in its next picture.</summary>
    private void LetGo(params Raster[] gone)
    {
        foreach (var raster in gone)
            raster.IsReplaced = true;
        rasters = [.. rasters.Except(gone)];
    }

    /// <summary>Whether larger pixels can be squeezed to take the place of smaller ones.</summary>
    private static bool CanServeFor(Raster larger, Raster smaller) =>
        larger.Window == smaller.Window && larger.Zoom > smaller.Zoom && smaller.Zoom > larger.Zoom / MostSqueeze;

    private void AddRaster(float window, float zoom, bool isStandIn = false)
    {
        isBusy = true;
        Early.TryRemove((file, window * zoom), out var drawn);
        if (App.Assets.LoadsInBackground)
            App.Assets.InBackground(Work, isLong: drawing is null && Size.X * Size.Y * MathF.Pow(window * zoom, 2) >= LargePicture);
        else
            Work();

        void Work()
        {
            try
            {
                var before = rasters;
                var early = drawn?.GetAwaiter().GetResult();
                if (early is not null)
                {
                    lock (parsing)
                        drawing ??= early.Drawing;
                }

                var pixels = early?.Pixels ?? Rasterise(window * zoom);
                rasters = [.. before.Where(raster => raster.Window == window), new Raster(this, window, zoom, pixels, isStandIn)];
                foreach (var raster in before.Except(rasters))
                    raster.IsReplaced = true;
            }
            catch (Exception exception)
            {
                isBroken = true;
                App.Assets.ReportBroken(Path + Suffix, exception);
            }

            isBusy = false;
        }
    }

    /// <summary>A picture of its own, which outlives the parser that made it.</summary>
    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException("It is not a picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>What a picture drawn early hands over: its pixels, and what was parsed to make them.</summary>
    private sealed record Drawn(SKImage Pixels, SKPicture Drawing) : IDisposable
    {
        public void Dispose()
        {
            Pixels.Dispose();
            Drawing.Dispose();
        }
    }

    /// <summary>How many pixels of new rasters may be made, and how many shown, in the present frame.</summary>
    private sealed class Turns
    {
        public Share Making { get; } = new();

        public Share Showing { get; } = new();

        public sealed class Share
        {
            private long frame = -1;
            private float pixels;

            /// <summary>Whether so many more pixels fit in this frame's share. The first of a frame always does.</summary>
            public bool Take(float more)
            {
                long now = App.Time.Frame;
                if (frame == now && pixels + more > PixelsSwappedPerFrame)
                    return false;

                (pixels, frame) = (frame == now ? pixels + more : more, now);
                return true;
            }
        }
    }

    private sealed class EarlyPictures
    {
        public ConcurrentDictionary<(string File, float Scale), Task<Drawn?>> Drawn { get; } = [];
    }
}
