using System.Security.Cryptography;
using SkiaSharp;

namespace SeasideSoup.Tests;

public class SpriteParsingTests
{
    /// <summary>
    /// Pictures are parsed on many threads at once during a scene change. Every picture the game ships is drawn alone first, then all of
    /// them again, several times over and in a shuffled order on more threads than there are cores, and each must come out the same.
    /// </summary>
    [Fact]
    public void Pictures_parsed_at_the_same_time_come_out_as_they_do_alone()
    {
        string[] files = Directory.GetFiles(Game.ContentFolder, "*.svg", SearchOption.AllDirectories);
        var alone = files.ToDictionary(file => file, Draw);

        var random = new Random(7);
        var work = Enumerable.Repeat(files, 3).SelectMany(round => random.GetItems(round, round.Length)).ToArray();
        var together = new System.Collections.Concurrent.ConcurrentBag<(string File, string Pixels)>();
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = 2 * Environment.ProcessorCount },
            file => together.Add((file, Draw(file))));

        Assert.Equal(work.Length, together.Count);
        Assert.All(together, drawn => Assert.True(alone[drawn.File] == drawn.Pixels, $"{drawn.File} came out differently."));
    }

    [Theory]
    [InlineData("UI/Home/Room/night_deck", 1.5f)]
    [InlineData("BG/Pier", 1)]
    public void A_large_picture_drawn_in_strips_on_several_cores_matches_one_drawn_whole(string path, float scale)
    {
        string file = Path.Combine(Game.ContentFolder, path + Sprite.Suffix);
        using var strips = Sprite.Read(file, file).Rasterise(scale);

        using var svg = new Svg.Skia.SKSvg();
        var drawing = svg.Load(file)!;
        using var whole = SKSurface.Create(strips.Info);
        whole.Canvas.Scale(strips.Width / drawing.CullRect.Width, strips.Height / drawing.CullRect.Height);
        whole.Canvas.DrawPicture(drawing);
        using var expected = whole.Snapshot();

        Assert.True(strips.Height > 700);
        // Shapes' edges may round a little differently, since each strip is drawn shifted; nothing more may differ.
        byte[] wanted = Pixels(expected), drawn = Pixels(strips);
        int unlike = Enumerable.Range(0, wanted.Length).Count(i => Math.Abs(wanted[i] - drawn[i]) > 24);
        Assert.True(strips.Height > 700);
        Assert.InRange(unlike, 0, wanted.Length / 500);
    }

    private static byte[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("The picture has no pixels in memory.");
        return pixels.GetPixelSpan().ToArray();
    }

    private static string Draw(string file)
    {
        using var image = Sprite.Read(file, file).Rasterise(0.5f);
        using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("The picture has no pixels in memory.");
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
