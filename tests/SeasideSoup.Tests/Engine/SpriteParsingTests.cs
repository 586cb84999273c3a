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

    /// <summary>A picture is parsed once: drawing it at another scale comes from what was parsed, not from the file again.</summary>
    [Fact]
    public void A_picture_drawn_at_a_new_scale_is_not_parsed_again()
    {
        string original = Path.Combine(Game.ContentFolder, "UI/Home/Room/day_deck.svg");
        var folder = Directory.CreateTempSubdirectory("seaside-soup-");
        try
        {
            string file = Path.Combine(folder.FullName, "deck.svg");
            File.Copy(original, file);
            var sprite = Sprite.Read(file, file);
            sprite.Rasterise(0.25f).Dispose();
            File.WriteAllText(file, "<svg width=\"1\" height=\"1\"/>");

            Assert.Equal(Draw(original), Hash(sprite.Rasterise(0.5f)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Draw(string file) => Hash(Sprite.Read(file, file).Rasterise(0.5f));

    private static string Hash(SKImage drawn)
    {
        using var image = drawn;
        using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("The picture has no pixels in memory.");
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
