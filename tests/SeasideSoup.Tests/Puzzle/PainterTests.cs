/*
 * Drives the painting scene with simulated drags, taps and typing, and judges it by screen pixels,
 * saved files and log lines. xUnit makes a fresh instance for each test case, so each one gets its
 * own game, which Dispose ends. Enter fills one input field, and NewPicture uses it for both sizes
 * before pressing New.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public sealed class PainterTests : IDisposable
{
    private static readonly SKColor Paper = new(0xFF, 0xF9, 0xEC);

    private readonly TestGame game = TestGame.InScene("Painter");

    private string Album => Path.Combine(game.Scratch, "Paintings");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Strokes_stay_until_they_are_rubbed_out_or_cleared()
    {
        game.Drag(new(-150, 100), new(150, 100));
        game.Tap("Pen1");
        game.Tap("Color7");
        game.Drag(new(-150, -120), new(150, -80));
        game.Tap("Eraser0");
        game.Drag(new(0, 200), new(0, 0));
        game.Tap("Pen0");
        game.Drag(new(-100, -200), new(100, -200));
        game.Screenshot("painter");

        // The first line lies at y 100, so red at 106 and paper at 114 put its half-width between
        // 6 and 14. The eraser crossed it at x 0.
        Assert.Equal((SKColors.Red, Paper, Paper), (game.PixelAt(-100, 106), game.PixelAt(-100, 114), game.PixelAt(0, 100)));
        // The slanted line passes x 0 at y -100, so Pen1 must reach 13 above it. The last line is
        // red, so Pen0 does not carry on in the black drawn before.
        Assert.Equal((SKColors.Black, SKColors.Red), (game.PixelAt(0, -87), game.PixelAt(0, -200)));

        game.Tap("Clear");
        Assert.Equal(Paper, game.PixelAt(-100, 100));
    }

    [Fact]
    public void A_saved_picture_comes_back_at_its_own_size()
    {
        NewPicture("1120", "600");
        game.Drag(new(-200, 50), new(200, 50));
        game.Screenshot("painter-wide");
        Enter("FileName", "a");
        game.Tap("Save");
        // Two picture pixels go to one screen unit here: 50 units above the centre is 100 rows
        // above row 300, hence row 200. Unpainted parts are paper on screen but transparent in the
        // file.
        using (var saved = SKBitmap.Decode(Path.Combine(Album, "note-a.png")))
            Assert.Equal((1120, 600, SKColors.Red, 0), (saved.Width, saved.Height, saved.GetPixel(200, 200), saved.GetPixel(0, 0).Alpha));

        NewPicture("300", "300");
        Assert.Equal(Paper, game.PixelAt(0, 50));
        game.Tap("Load");

        Assert.Equal(SKColors.Red, game.PixelAt(190, 50));
        Assert.Equal(["NEWED.", "SAVED.", "NEWED.", "LOADED."], Successes());
    }

    [Theory]
    [InlineData("Save", "x/../../escaped", "plain file name")]
    [InlineData("Load", @"x\..\..\escaped", "plain file name")]
    [InlineData("Load", "missing", "note-missing.png cannot be used")]
    [InlineData("Load", "words", "not a picture")]
    [InlineData("Load", "huge", "over 4096")]
    [InlineData("New", "0", "from 1 to 4096")]
    [InlineData("New", "4097", "from 1 to 4096")]
    public void What_cannot_be_done_is_refused_with_a_reason_and_the_drawing_stays(string button, string typed, string reason)
    {
        // With this folder in place, note-x/../../escaped would resolve to escaped.png in Scratch,
        // where the last check looks.
        Directory.CreateDirectory(Path.Combine(Album, "note-x"));
        File.WriteAllText(Path.Combine(Album, "note-words.png"), "no picture");
        using var huge = new RenderTexture(4097, 1);
        File.WriteAllBytes(Path.Combine(Album, "note-huge.png"), huge.EncodePng());
        game.Drag(new(-100, 0), new(100, 0));

        // A valid height leaves the width as the one reason for New to refuse.
        Enter("Height", "600");
        Enter(button == "New" ? "Width" : "FileName", typed);
        game.Tap(button);

        game.ExpectError(reason);
        Assert.Equal(SKColors.Red, game.PixelAt(0, 0));
        Assert.Empty(Successes());
        Assert.False(File.Exists(Path.Combine(game.Scratch, "escaped.png")));
    }

    private List<string> Successes() => game.Logged.FindAll(line => line is "SAVED." or "LOADED." or "NEWED.");

    private void Enter(string field, string text)
    {
        game.At<InputField>(field).Text = "";
        game.Tap(field);
        game.Type(text);
    }

    private void NewPicture(string width, string height)
    {
        Enter("Width", width);
        Enter("Height", height);
        game.Tap("New");
    }
}
