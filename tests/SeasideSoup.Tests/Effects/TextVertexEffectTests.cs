/*
 * Checks the text animations by reading each glyph's offset, rotation and colour from the label. A
 * link's name in the text picks the animation for the glyphs inside it, and glyphs are counted
 * without the tags.
 */
namespace SeasideSoup.Tests;

public class TextVertexEffectTests
{
    [Fact]
    public void Jitter_shakes_only_its_links_and_follows_a_new_text()
    {
        using var game = TestGame.InEmptyScene();
        var effect = game.Place<TextVertexEffect>("AnimatedText");
        var label = effect.Owner.Require<Label>();
        int[] Moved() => [.. label.Glyphs.ToArray().Index().Where(glyph => glyph.Item.Offset != default).Select(glyph => glyph.Index)];
        // Called once only, so the running animation itself has to take up both texts set below.
        effect.AnimateJitter();
        game.Run(0.1f);

        label.Text = "汤里<link=jitter>有 鬼</link><link=wave>吗</link>";
        game.Run(0.5f);
        // The glyphs are 汤0 里1 有2 blank3 鬼4 吗5. The blank stays still, and 吗 belongs to a wave
        // that was not started.
        Assert.Equal([2, 4], Moved());
        Assert.All(label.Glyphs.ToArray(), glyph => Assert.True(glyph is { Offset.X: >= -1 and <= 1, Rotation: >= -5 and <= 5 }));

        label.Text = "<link=jitter>没</link>有";
        game.Run(0.2f);
        Assert.Equal([0], Moved());
    }

    [Fact]
    public void Wave_and_neon_run_along_their_links()
    {
        using var game = TestGame.InEmptyScene();
        var effect = game.Place<TextVertexEffect>("AnimatedText");
        var label = effect.Owner.Require<Label>();
        label.Text = "<link=wave>海浪一波又一波</link>，<link=neon>霓虹一闪又一闪</link>";

        effect.StartRoutine(effect.WaveRoutine());
        effect.StartRoutine(effect.NeonRoutine());
        game.Step();

        // The wave covers glyphs 0 to 6 and rises from end to end, and the neon covers 8 to 14,
        // after the comma at 7.
        Assert.Equal((-25, 0, 25), (label.Glyphs[0].Offset.Y, label.Glyphs[3].Offset.Y, label.Glyphs[6].Offset.Y));
        Assert.Equal((Color.White, Color.Grey(0.5f)), (label.Glyphs[8].Color, label.Glyphs[14].Color));
        game.Screenshot("text-effects");

        game.Run(1);
        Assert.Equal(25, label.Glyphs[0].Offset.Y, tolerance: 0.1f);
    }
}
