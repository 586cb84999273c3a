/*
 * Draws small scenes off screen and checks single pixels, whole frames, image sizes and the reuse
 * of resources. Most tests write SVG sources into a TestApp, build an interface or a world with a
 * camera, then step and draw; stepping advances the app and drawing makes the picture, so their
 * order matters where caches or redraws are tested. Points given to PixelAt are measured from the
 * middle with y upwards, while GetPixel counts from the top left of the bitmap. The canvas is 1280
 * by 720, and a camera left at its default size shows one world unit as 100 pixels.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class RenderingTests
{
    /// <summary>
    /// Each source puts a colour change where a test can probe it: Framed has a red edge 10 wide
    /// around blue, Stripe ends at its middle, and Hollow is see-through inside its edge. Large and
    /// Larger differ in size, so they are two resources with pixels of their own.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Framed.svg"] = Svg(
            "data-slice='10 10'", "<rect width='40' height='40' fill='red'/><rect x='10' y='10' width='20' height='20' fill='blue'/>"),
        ["Stripe.svg"] = Svg("", "<rect width='20' height='40' fill='white'/>"),
        ["Hollow.svg"] = Svg("data-slice='10 10'", "<path d='M0 0H40V40H0ZM10 10V30H30V10Z' fill-rule='evenodd' fill='white'/>"),
        ["Broken.svg"] = Svg("", "<rect"),
        ["Large.svg"] = Red(900),
        ["Larger.svg"] = Red(1000),
    };

    /// <summary>
    /// Covers windows of the canvas's own shape, one too tall and one too wide. The dot must appear
    /// at the pixel that ToWindow gives, and ToCanvas must lead back to the same point.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1000, 1000)]
    [InlineData(1920, 540)]
    public void In_any_window_a_point_is_drawn_where_it_is_aimed_at(int width, int height)
    {
        using var app = TestApp.Showing(() => Fill("Back", Color.White).Stretch().Holding(Fill("Dot", Color.Red).Sized(8, 8).At(300, 200)));
        using var frame = app.Draw(width, height);
        var box = app.Runtime.Renderer.Letterbox;
        var pixel = box.ToWindow(new(300, 200));

        Assert.Equal(16 / 9f, box.Area.Width / box.Area.Height, tolerance: 0.01f);
        Assert.Equal(SKColors.Red, frame.GetPixel((int)pixel.X, (int)pixel.Y));
        Assert.Equal(new(300, 200), Vector2.Round(box.ToCanvas(pixel)));
        // The white background fills the canvas only, so the window's corner is white just where
        // the window is exactly 16 to 9 and otherwise lies in a black bar.
        Assert.Equal(width * 9 == height * 16 ? SKColors.White : SKColors.Black, frame.GetPixel(0, 0));
    }

    [Fact]
    public void A_picture_stays_sharp_when_the_window_grows()
    {
        using var app = TestApp.Showing(() => Picture("Stripe", "Stripe"), Files);
        // Makes pixels for the smaller window first, so the larger one has to replace them instead
        // of stretching them.
        app.Draw().Dispose();
        using var frame = app.Draw(3840, 2160);
        // At three times the size the stripe still ends at x = 1920, between two neighbouring
        // pixels; stretched old pixels would leave a blend there.
        Assert.Equal((SKColors.White, SKColors.Black), (frame.GetPixel(1919, 1080), frame.GetPixel(1920, 1080)));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_edges_and_a_fill_cuts_it_short()
    {
        using var app = TestApp.Showing(() => Picture("Frame", "Framed").Sized(400, 400), Files);
        // The picture reaches 200 from the middle and its edge stays 10 wide, so 195 is red and
        // 185 blue. Stretched evenly, the edge would be 100 wide and both would be red.
        Assert.Equal([SKColors.Red, SKColors.Blue], new[] { app.PixelAt(195, 0), app.PixelAt(185, 0) });

        app.At<Picture>("Frame").Fill = 0.5f;
        // Half a fill leaves the part left of the middle, cut off there and not squeezed: blue at
        // -5 and nothing at 5.
        Assert.Equal([SKColors.Blue, SKColors.Black], new[] { app.PixelAt(-5, 0), app.PixelAt(5, 0) });
    }

    [Fact]
    public void A_still_frame_is_not_drawn_again_and_allocates_nothing()
    {
        using var app = TestApp.Showing(() => Row("Row", 10, Button("A", Theme.Plain, "按钮<sprite=0>"), Node("Hidden").Hidden()));
        // The hover and the first draw come before the counting, so that what they allocate once
        // is not charged to the still frames.
        app.MovePointer(default);
        app.Draw().Dispose();

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Moving something hidden changes no pixel, so it must not ask for a redraw; fading
        // visible text must.
        app.At("Row").Child("Hidden").X = 5;
        Assert.False(App.Renderer.IsStale);
        app.At<Label>("Text").Alpha = 0.5f;
        Assert.True(App.Renderer.IsStale);
    }

    [Fact]
    public void Dissolve_shine_and_shadow_change_what_is_drawn()
    {
        using var app = TestApp.Showing(() => Picture("Thing", "Framed"), Files);
        var thing = app.At("Thing");

        var shine = thing.Add(new Shine { Progress = 0.5f });
        // The blue middle has no green of its own, so the green found here comes from the shine.
        Assert.InRange(app.PixelAt(0, 0).Green, 150, 255);
        shine.Enabled = false;

        thing.Add(new Shadow { Color = Color.White, Distance = 10 });
        // The picture ends at 20, so (24, -24) lies outside it and shows the shadow alone, which
        // falls to the right and down.
        Assert.Equal([SKColors.Blue, SKColors.White], new[] { app.PixelAt(0, 0), app.PixelAt(24, -24) });

        // Adding the effect alone changes nothing; only Play starts it.
        var dissolve = thing.Add(new Dissolve(Color.White));
        Assert.Equal(SKColors.Blue, app.PixelAt(0, 0));
        dissolve.Play();
        app.Run(1);
        // The white shadow also lies under this point, so black shows that it has gone together
        // with the picture.
        Assert.Equal(SKColors.Black, app.PixelAt(0, 0));
    }

    [Fact]
    public void A_cameras_effects_work_on_the_world_and_spare_the_interface()
    {
        using var app = TestApp.Showing(() => Fill("Badge", Color.Red).Sized(50, 50).At(-300, 0));
        var camera = Node("Camera").With(new Camera { IsMain = true });
        Node("World").Holding(camera, Fill("Lamp", Color.White).Sized(1, 1), Fill("Apple", Color.Red).Sized(1, 1).At(3, 0))
            .MoveUnder(App.Scenes.Root);
        // The lamp reaches 50 from the middle, so 54 is just outside it and stays black until the
        // bloom spreads light there.
        Assert.Equal(SKColors.Black, app.PixelAt(54, 0));

        camera.Add(new Bloom { Intensity = 14 });
        camera.Add(new ColorGrading { HueShift = 120 });
        Assert.InRange(app.PixelAt(54, 0).Red, 10, 80);
        // A turn of 120 degrees makes the red apple in the world lime, while the equally red badge
        // in the interface stays red.
        Assert.Equal([SKColors.Lime, SKColors.Red], new[] { app.PixelAt(300, 0), app.PixelAt(-300, 0) });
    }

    /// <summary>
    /// Both cases expect exactly the same colours, so a grading that has a bloom before it may not
    /// differ from one alone by even a single step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_colour_grading_alone_or_after_another_effect_greys_and_warms_alike(bool afterBloom)
    {
        using var app = TestApp.Showing(() => Node("Nothing"));
        var camera = Node("Camera").With(new Camera { IsMain = true });
        if (afterBloom)
            camera.Add(new Bloom());
        var grading = camera.Add(new ColorGrading { Saturation = -100 });
        Node("World").Holding(camera, Fill("Apple", Color.Red).Sized(2, 2)).MoveUnder(App.Scenes.Root);
        // Grey 76 is about 0.3 of 255, the usual share of red in brightness.
        Assert.Equal(new SKColor(76, 76, 76), app.PixelAt(0, 0));

        (grading.Saturation, grading.Temperature, grading.Brightness) = (0, 100, -50);
        Assert.Equal(new SKColor(159, 0, 0), app.PixelAt(0, 0));
    }

    /// <summary>
    /// The world is drawn, through a glow and a colour grading, with a panel over it. Said to be opaque, the panel makes no difference to
    /// the picture in any window, unless it lies: then the world behind a hollow one is missing, though not in the first frame, before
    /// the panel has pixels to cover it with.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(1917, 1080)]
    public void The_world_behind_an_opaque_panel_is_not_drawn_and_the_picture_is_the_same(int width, int height)
    {
        (SKBitmap First, SKBitmap Then) Frames(string panel, bool isOpaque)
        {
            // The app ends with this call, but the two bitmaps outlive it and belong to the
            // caller.
            using var app = TestApp.Showing(
                () => Node("Panel").With(new Picture { Texture = App.Assets.Expect<Sprite>(panel), IsOpaque = isOpaque }).Sized(500, 300)
                    .At(60, -20),
                Files);
            var camera = Node("Camera").With(new Camera { IsMain = true });
            camera.Add(new Bloom { Intensity = 10, Threshold = 0.5f });
            camera.Add(new ColorGrading { Temperature = 30 });
            Node("World").Holding(camera, Fill("Sea", Color.Hex(0x3060A0)).Sized(30, 30), Fill("Lamp", Color.White).Sized(1, 1).At(1, 0))
                .MoveUnder(App.Scenes.Root);
            // Drawn twice because the first frame is also what makes the panel's pixels; only the
            // second can leave the world out.
            return (app.Draw(width, height), app.Draw(width, height));
        }

        var (plain, opaque, hollow, lying) = (Frames("Framed", false), Frames("Framed", true), Frames("Hollow", false), Frames("Hollow", true));
        try
        {
            // Compares every byte, so a change in the glow along the panel's edges would be
            // noticed as well.
            Assert.True(plain.Then.Bytes.AsSpan().SequenceEqual(opaque.Then.Bytes), "Leaving the world out behind the panel showed.");

            float scale = Math.Min(width / 1280f, height / 720f);
            // The panel spans -190 to 310 across, so -400 is beside it, and (60, -20) is its
            // middle, inside the hole of the hollow one. Bitmap rows count downwards, which turns
            // -20 into +20. In a window of 1000 by 1000 the scale is 0.78, which puts the middle
            // at (546, 515).
            var (besideX, middleX, middleY) = ((int)(width / 2 - 400 * scale), (int)(width / 2 + 60 * scale), (int)(height / 2 + 20 * scale));
            Assert.Equal(hollow.Then.GetPixel(besideX, height / 2), lying.Then.GetPixel(besideX, height / 2));
            Assert.Equal(hollow.First.GetPixel(middleX, middleY), lying.First.GetPixel(middleX, middleY));
            Assert.NotEqual(hollow.Then.GetPixel(middleX, middleY), lying.Then.GetPixel(middleX, middleY));
        }
        finally
        {
            // Frees all eight bitmaps even when an assertion fails.
            foreach (var frame in (SKBitmap[])[plain.First, plain.Then, opaque.First, opaque.Then, hollow.First, hollow.Then, lying.First, lying.Then])
                frame.Dispose();
        }
    }

    [Fact]
    public void The_bars_beside_a_cameras_picture_are_black()
    {
        using var app = TestApp.Showing(() => Node("Nothing"));
        Node("Camera").With(new Camera { IsMain = true, Background = Color.Hex(0x0000FF) }).MoveUnder(App.Scenes.Root);

        using var frame = app.Draw(1000, 1000);
        // A window of 1000 by 1000 leaves bars above and below; the camera's blue background must
        // stay out of them.
        Assert.Equal((SKColors.Black, SKColors.Blue), (frame.GetPixel(0, 0), frame.GetPixel(500, 500)));
    }

    /// <summary>
    /// The reduction of 4 that Shrinking asks for applies to what is handed to it, with a bloom
    /// before it in the chain: 1280 by 720 becomes 320 by 180.
    /// </summary>
    [Fact]
    public void An_effect_that_blurs_has_the_world_and_the_effects_before_it_drawn_smaller()
    {
        using var app = TestApp.Showing(() => Node("Nothing"));
        var shrinking = new Shrinking();
        Node("World").Holding(
            Node("Camera").With(new Camera { IsMain = true }).With(new Bloom { Intensity = 1 }).With(shrinking),
            Fill("Apple", Color.Red).Sized(2, 2)).MoveUnder(App.Scenes.Root);

        // The apple still ends at 100 once enlarged again. The probes keep 10 away from that edge,
        // because one reduced pixel covers four and the edge is softened.
        Assert.Equal((SKColors.Red, SKColors.Black), (app.PixelAt(90, 0), app.PixelAt(110, 0)));
        Assert.Equal((320, 180), shrinking.Seen);
    }

    /// <summary>
    /// Only an opaque cover together with work in the background stops the world from being drawn.
    /// A half clear cover needs the world behind it, and without such work it is drawn even though
    /// the cover hides it.
    /// </summary>
    [Theory]
    [InlineData(1f, true, false)]
    [InlineData(0.5f, true, true)]
    [InlineData(1f, false, true)]
    public void While_pictures_are_made_behind_an_opaque_cover_the_world_is_not_drawn(float coverAlpha, bool isBusy, bool isDrawn)
    {
        using var app = TestApp.Showing(() => Node("Nothing"));
        // Serves as a witness: Seen keeps its default until the camera's effects run, which tells
        // whether the world was drawn when the cover hides the result.
        var shrinking = new Shrinking();
        Node("World").Holding(
            Node("Camera").With(new Camera { IsMain = true }).With(shrinking),
            Fill("Apple", Color.Red).Sized(2, 2)).MoveUnder(App.Scenes.Root);
        var cover = new Canvas { Order = 10 };
        Node("Cover").With(cover).Holding(Fill("Solid", Color.Black.WithAlpha(coverAlpha)).Stretch().As(out Picture solid))
            .MoveUnder(App.Scenes.Root);
        cover.Cover = solid;
        using var making = new ManualResetEventSlim();
        // The work waits for the event, so the assets stay busy until Set is called.
        if (isBusy)
            App.Assets.InBackground(making.Wait);

        // PixelAt comes first in the tuple because it draws the frame that Seen reports on. Black
        // at half strength over red leaves about 127, hence the bound of 100.
        Assert.Equal((coverAlpha < 1, isDrawn), (app.PixelAt(0, 0).Red > 100, shrinking.Seen != default));
        making.Set();
    }

    [Fact]
    public void Pictures_that_need_new_pixels_at_once_take_turns_until_the_frame_settles()
    {
        using var app = TestApp.Showing(() => Node("Nothing"), Files);
        var camera = new Camera { IsMain = true };
        var (left, right) = (Picture("Left", "Large"), Picture("Right", "Larger"));
        foreach (var picture in (SceneObject[])[left, right])
            picture.Size /= Layers.PixelsPerUnit;
        Node("World").Holding(Node("Camera").With(camera), left.At(-4.5f), right.At(5)).MoveUnder(App.Scenes.Root);
        app.Step();
        app.Draw().Dispose();

        // Zooming in by half makes the pixels of both pictures too few at the same moment.
        camera.Size /= 1.5f;
        // Each round draws, steps and then asks whether another frame is wanted. The first renews
        // one picture and leaves the other waiting, and the second settles it; the spread runs the
        // rounds once and in order.
        bool[] waiting = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            app.Draw().Dispose();
            app.Step();
            return App.Renderer.IsStale;
        })];

        Assert.Equal([true, false, false], waiting);
        Assert.Equal((SKColors.Red, SKColors.Red), (app.PixelAt(-300, 0), app.PixelAt(300, 0)));
    }

    [Fact]
    public void A_missing_or_broken_picture_is_logged_once_and_left_out()
    {
        using var app = TestApp.Showing(
            () => Node("Root").Holding(Picture("A", "Missing"), Picture("B", "Missing"), Picture("C", "Broken")), Files);
        // Three pictures are drawn twice, yet only two messages result: one for the name that two
        // of them share and one for the broken source.
        Assert.Equal([SKColors.Black, SKColors.Black], new[] { app.PixelAt(0, 0), app.PixelAt(0, 0) });

        Assert.Equal(2, app.Logged.Count);
        app.ExpectError("Missing.svg is missing");
        app.ExpectError("Broken.svg cannot be read");
    }

    [Fact]
    public void A_resource_is_shared_while_it_is_used_and_released_when_it_is_not()
    {
        using var app = new TestApp(files: Files);
        var kept = App.Assets.Load<Sprite>("Framed");
        var dropped = Weakly();
        App.Assets.ReleaseUnused();

        // This use also keeps the first sprite reachable during ReleaseUnused, so it must come
        // after that call.
        Assert.Same(kept, App.Assets.Load<Sprite>("Framed"));
        Assert.False(dropped.IsAlive);

        // Loading in a method that is not inlined leaves no hidden reference to the sprite in the
        // caller's frame, which could keep it alive through the collection.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Weakly() => new(App.Assets.Load<Sprite>("Stripe"));
    }

    /// <summary>Passes the picture through, and tells the size that it was handed.</summary>
    private sealed class Shrinking : CameraEffect
    {
        /// <summary>
        /// Stays (0, 0) until the effect has been run.
        /// </summary>
        public (int Width, int Height) Seen { get; private set; }

        protected internal override int SourceReduction => 4;

        protected internal override void Process(RenderTexture source, IRenderTarget destination)
        {
            Seen = (source.Width, source.Height);
            destination.Blit(source);
        }
    }

    /// <summary>
    /// The sources are red when drawn early and blue afterwards, so the colour tells whether a
    /// sprite took the early pixels or read the source itself.
    /// </summary>
    [Fact]
    public async Task A_picture_drawn_early_goes_to_the_first_sprite_that_asks_and_one_that_none_took_is_forgotten()
    {
        using var app = TestApp.Showing(() => Node("Empty"), new Dictionary<string, string>
        {
            ["Taken.svg"] = Svg("", "<rect width='40' height='40' fill='red'/>"),
            ["Left.svg"] = Svg("", "<rect width='40' height='40' fill='red'/>"),
        });
        var (taken, left) = (App.Assets.Locate("Taken.svg")!, App.Assets.Locate("Left.svg")!);
        float scale = App.Renderer.Letterbox.Scale;
        await Task.WhenAll(Sprite.DrawEarly(taken, scale), Sprite.DrawEarly(left, scale));
        foreach (string file in (string[])[taken, left])
            File.WriteAllText(file, Svg("", "<rect width='40' height='40' fill='blue'/>"));

        // The early pixels are handed out once: the first sprite gets red, and the second, of the
        // same source, has to read it and gets blue.
        var first = Colour(Sprite.Read("Taken", taken));
        var second = Colour(Sprite.Read("Taken", taken));
        // Left was drawn early too but not asked for, so after this it is read afresh and comes
        // out blue.
        Sprite.ForgetEarly();

        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Blue), (first, second, Colour(Sprite.Read("Left", left))));

        SKColor Colour(Sprite sprite)
        {
            // Asks for the scale that the early drawing used, so that those pixels can serve.
            using var pixels = sprite.ImageAt(scale)!.PeekPixels();
            return pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2);
        }
    }

    [Fact]
    public void Many_pixels_long_unseen_are_let_go_and_a_small_copy_shows_until_they_are_made_again()
    {
        using var app = new TestApp(files: new Dictionary<string, string> { ["Big.svg"] = Red(600), ["Small.svg"] = Red(100) },
            loadsInBackground: true);
        float scale = app.Runtime.Renderer.Letterbox.Scale;
        var (big, small) = (Sprite.Read("Big", App.Assets.Locate("Big.svg")!), Sprite.Read("Small", App.Assets.Locate("Small.svg")!));
        var smallPixels = Shown(small, 1);

        // Hidden for a while but not for long, it is kept, and so is what a screen shows that stands still and is not drawn again.
        // Few pixels are kept however long unseen.
        var bigPixels = Shown(big, 1);
        Unseen(frames: 300);
        AssertKept(bigPixels, big.ImageAt(scale));
        // Much time passes here but few frames are drawn, so age has to be counted in drawn frames
        // and not in seconds.
        app.Run(seconds: 20);
        app.Draw().Dispose();
        AssertKept(bigPixels, big.ImageAt(scale));
        Unseen(frames: 700);
        // The tuple's order matters: the first look finds the small copy, a quarter as wide, and
        // Shown then waits until the full 600 are back.
        Assert.Equal((150, 600), (big.ImageAt(scale)!.Width, Shown(big, 1).Width));
        AssertKept(smallPixels, small.ImageAt(scale));

        // Once drawn larger instead, they go at once, and the larger pixels serve; but smaller ones don't make larger ones go.
        var larger = Shown(big, 2);
        Assert.Equal(1200, big.ImageAt(scale)!.Width);
        // Runs until the smaller zoom has pixels of its own, which are 600 wide and not 540, and
        // no work is left that could change them.
        app.Until(() => big.ImageAt(0.9f * scale) is { Width: 600 } && !App.Assets.IsBusy);
        Unseen(frames: 200, drawing: () => big.ImageAt(0.9f * scale));
        AssertKept(larger, big.ImageAt(2 * scale));

        // Pixels let go are disposed of, and the message of a failed Assert.Same would read them.
        static void AssertKept(SKImage kept, SKImage? now) => Assert.True(ReferenceEquals(kept, now), "The pixels were let go.");

        SKImage Shown(Sprite sprite, float zoom)
        {
            app.Until(() => sprite.ImageAt(zoom * scale) is { } image && image.Width == (int)(sprite.Size.X * zoom) && !App.Assets.IsBusy);
            return sprite.ImageAt(zoom * scale)!;
        }

        // Lets frames pass without asking for the image, unless drawing does so in place of a
        // screen that shows it.
        void Unseen(int frames, Action? drawing = null)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                app.Step();
                drawing?.Invoke();
                app.Draw().Dispose();
            }
        }
    }

    [Fact]
    public void Once_pixels_are_let_go_a_scratch_texture_that_the_last_picture_did_not_use_goes_and_one_that_it_used_stays()
    {
        using var app = new TestApp(files: new Dictionary<string, string> { ["Big.svg"] = Red(600) });
        var renderer = app.Runtime.Renderer;
        var big = Sprite.Read("Big", App.Assets.Locate("Big.svg")!);
        float scale = renderer.Letterbox.Scale;
        big.ImageAt(scale);
        var stale = Scratch(64);
        // The first of these pictures counts as the one that used the texture, having been drawn
        // after it was borrowed, and the second does not use it. Nothing has been let go yet, so
        // the texture is still kept.
        app.Draw().Dispose();
        app.Draw().Dispose();

        // The larger pixels take the place of the smaller, which are let go.
        Assert.Equal(1200, big.ImageAt(2 * scale)!.Width);
        // Borrowed after the last draw, so it counts as used by the next picture, the first after
        // the pixels were let go.
        var used = Scratch(32);
        app.Draw().Dispose();

        Assert.Same(used, renderer.Borrow(32, 32));
        Assert.NotSame(stale, renderer.Borrow(64, 64));

        RenderTexture Scratch(int side)
        {
            var texture = renderer.Borrow(side, side);
            texture.BeginDrawing().Clear(SKColors.Red);
            // Disposing hands the texture back for others to borrow, so the reference returned
            // serves only to recognise it later.
            texture.Dispose();
            return texture;
        }
    }

    [Fact]
    public void A_large_picture_is_made_for_the_zoom_that_the_camera_settles_at_and_is_then_shown_pixel_for_pixel()
    {
        // Thin upright lines at fractions of a pixel: smoothed at any offset but a whole one, no column would come out the same.
        string lines = string.Concat(Enumerable.Range(0, 8).Select(i => $"<rect x='{60 + i * 101.3f}' width='1.4' height='900' fill='white'/>"));
        var files = new Dictionary<string, string>(Files)
        {
            ["Lines.svg"] = $"<svg xmlns='http://www.w3.org/2000/svg' width='900' height='900'><rect width='900' height='900'/>{lines}</svg>",
        };
        using var app = TestApp.Showing(() => Node("Nothing"), files);
        var camera = new Camera { IsMain = true };
        var picture = Picture("Lines", "Lines");
        picture.Size /= Layers.PixelsPerUnit;
        // The odd position puts the picture's edges between pixels, so the test passes only if it
        // is shifted to whole ones when drawn.
        Node("World").Holding(Node("Camera").With(camera), picture.At(0.1234f, -0.0567f)).MoveUnder(App.Scenes.Root);
        app.Step();
        app.Draw().Dispose();

        const float zoom = 1.37f;
        camera.ZoomTo(camera.Size / zoom, seconds: 0.5f);
        app.Run(0.5f);
        // After the zoom ends, pixels for the final size may still be in the making, so this draws
        // until nothing is busy and no redraw is wanted.
        app.Until(() =>
        {
            app.Draw().Dispose();
            return !App.Assets.IsBusy && !App.Renderer.IsStale;
        });

        var image = picture.Require<Picture>().Texture!.ImageAt(zoom)!;
        // 900 * 1.37 gives 1233 columns, made for this zoom and not for one passed on the way.
        Assert.Equal(MathF.Round(900 * zoom), image.Width);
        using var shown = app.Draw();
        using var pixels = image.PeekPixels();
        // The lines are upright, so any row of the image will do; 360 is the middle row of the
        // frame.
        var row = Enumerable.Range(0, image.Width).Select(x => pixels.GetPixelColor(x, 450)).ToArray();
        // Slides the image's row along the frame's, 48 places for 1233 columns in 1280, and keeps
        // those where every column has exactly the same colour. One must be left; a shift by part
        // of a pixel would leave none.
        var offsets = Enumerable.Range(0, shown.Width - image.Width + 1)
            .Where(offset => row.Select((color, x) => shown.GetPixel(offset + x, 360) == color).All(same => same));
        Assert.Single(offsets);
    }

    [Fact]
    public void A_picture_with_wide_empty_spaces_is_drawn_in_its_filled_parts_alone_and_looks_the_same()
    {
        const string sparse = "<svg xmlns='http://www.w3.org/2000/svg' width='600' height='300'>" +
            "<circle cx='97.3' cy='61.7' r='30' fill='#f80'/><path d='M300 20L590 290' stroke='#08f' stroke-width='1.5'/>" +
            "<rect x='3.5' y='250.5' width='40' height='1' fill='white' opacity='0.3'/></svg>";
        using var app = new TestApp(files: new Dictionary<string, string> { ["Sparse.svg"] = sparse, ["Full.svg"] = Red(400) });
        var picture = Sprite.Read("Sparse", App.Assets.Locate("Sparse.svg")!);
        var full = Sprite.Read("Full", App.Assets.Locate("Full.svg")!);

        using var pixels = picture.Rasterise(1);
        var parts = Raster.FindFilledParts(pixels)!;
        // Marks each pixel that some part covers; a part's right and bottom edges are not
        // included.
        var inParts = new bool[600, 300];
        foreach (var part in parts)
        {
            for (int x = part.Left; x < part.Right; x++)
                for (int y = part.Top; y < part.Bottom; y++)
                    inParts[x, y] = true;
        }

        // Smoothing reaches a pixel away; the parts go at least two beyond anything drawn.
        using var shown = pixels.PeekPixels();
        // Takes each pixel with any colour, looks at the five by five around it, held within the
        // picture, and collects those that no part covers.
        var missed =
            from x in Enumerable.Range(0, 600)
            from y in Enumerable.Range(0, 300)
            where shown.GetPixelColor(x, y).Alpha > 0
            from dx in Enumerable.Range(-2, 5)
            from dy in Enumerable.Range(-2, 5)
            let near = (X: Math.Clamp(x + dx, 0, 599), Y: Math.Clamp(y + dy, 0, 299))
            where !inParts[near.X, near.Y]
            select near;
        Assert.Empty(missed);
        // The parts together may cover at most a quarter of the picture, 45 000 of 180 000 pixels,
        // or dividing it would save little.
        Assert.InRange(parts.Sum(part => (long)part.Width * part.Height), 1, 600 * 300 / 4);
        using var filled = full.Rasterise(1);
        // Null means that the picture is not divided, as with one that is filled throughout.
        Assert.Null(Raster.FindFilledParts(filled));

        // Stretched and squeezed, at fractions of a pixel, and turned, as a bone turns it, the parts give every pixel that the whole
        // gives, but for the rounding of their own mapping; a seam where two parts meet would be far off.
        foreach (var (area, scale, turn) in new[]
        {
            (SKRect.Create(3.3f, 7.7f, 438, 219), 1f, 0f), (SKRect.Create(-5.5f, 2.25f, 600, 300), 1.31f, 0f),
            (SKRect.Create(40.5f, 20.25f, 500, 250), 1.31f, 17f),
        })
        {
            // Without parts at this size both drawings would be of the whole image, and the
            // comparison would prove nothing.
            Assert.NotNull(Raster.FindFilledParts(picture.ImageFor(area.Size, scale)!));
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            using var byParts = Drawn(turn, canvas => picture.Draw(canvas, area, scale, App.Renderer.Brushes.Tinting(Color.White)));
            using var whole = Drawn(turn, canvas =>
                canvas.DrawImage(picture.ImageFor(area.Size, scale)!, area, smooth, App.Renderer.Brushes.Tinting(Color.White)));
            var differences = whole.Pixels.Zip(byParts.Pixels, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue });
            // Subtracting bytes gives ints, so differences may be negative and are compared by
            // size; one step in a channel is allowed.
            Assert.InRange(differences.SelectMany(channels => channels).Max(Math.Abs), 0, 1);
        }

        static SKBitmap Drawn(float turn, Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap(900, 450);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            canvas.Scale(1.31f);
            // Turns about the middle of a picture of 600 by 300, in units already scaled by the
            // line before.
            canvas.RotateDegrees(turn, 300, 150);
            draw(canvas);
            return bitmap;
        }
    }

    /// <summary>
    /// The attributes go on the root element, which is where the slice borders are given.
    /// </summary>
    private static string Svg(string attributes, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='40' height='40' {attributes}>{body}</svg>";

    private static string Red(int side) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{side}' height='{side}'><rect width='{side}' height='{side}' fill='red'/></svg>";
}
