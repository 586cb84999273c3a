/*
 * Checks how a label lays out, marks up, shrinks and animates its text, glyph by glyph. Showing
 * builds an app with a single label and hands out both; the test owns the app and disposes it with
 * using. The style has size 20, and a Chinese character is as wide as the size, so a label's width
 * sets how many fit on a line: 80 holds four.
 */
namespace SeasideSoup.Tests;

public class TextTests
{
    private static readonly TextStyle Style = Theme.Body with { Size = 20, Alignment = Anchor.TopLeft };

    /// <summary>
    /// A full stop may not begin a line and takes the character before it along, an opening quote
    /// may not end one, and an ellipsis or a number stays whole. The empty line of the last row has
    /// no visible glyph and so does not show up in the result.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三“四”五", "一二三|“四”五")]
    [InlineData("一二三……四", "一二|三……四")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("一\n\n二", "一|二")]
    public void Lines_break_by_Chinese_rules(string text, string lines)
    {
        using var app = Showing(text, out var label, width: 80);
        var rows = label.Glyphs.ToArray().Where(glyph => glyph.IsVisible).GroupBy(glyph => glyph.Bounds.Min.Y);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(glyph => glyph.Character)))));
    }

    [Fact]
    public void Tags_nest_may_stay_open_and_are_shown_when_unknown()
    {
        using var app = Showing(
            "<color=red>a<size=40><color=#00f>b</color></size>c</color>d<b><color=nope><link=\"x\"><sprite=1>e", out var label);

        // The unknown tag and the unreadable colour stay as text, and the sprite becomes one
        // placeholder character. The link therefore starts at 4 + 3 + 12 = 19 and, never being
        // closed, runs over the last two characters.
        Assert.Equal("abcd<b><color=nope>\uFFFCe", label.PlainText);
        Assert.Equal([Color.Red, new Color(0, 0, 1), Color.Red, null], label.Glyphs[..4].ToArray().Select(glyph => glyph.Color));
        Assert.Equal([20, 40, 20], label.Glyphs[..3].ToArray().Select(glyph => glyph.Bounds.Height));
        Assert.Equal(new TextLink("x", 19, 2), Assert.Single(label.Links));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        using var app = Showing("一<link=terms>二</link>三", out var label, width: 60);
        // Points are measured from the label's centre: the three characters are centred on -20, 0
        // and 20, and 36 is 14 below the top edge at 50, within the first line.
        Assert.Equal([null, "terms", null], new[] { -20, 0, 20 }.Select(x => label.LinkAt(new(x, 36))?.Id));
    }

    [Fact]
    public void Text_shrinks_to_fit_only_as_far_as_its_style_allows()
    {
        using var app = Showing("一二三四五六", out var label, width: 100);
        // Six characters at the smallest allowed size of 18 need 108, more than the 100 there is.
        // With the limit at 10 the text settles at 16, which needs 96, while 17 would need 102.
        label.Style = Style with { Wraps = false, MinSize = 18 };
        Assert.True(label.Overflows);

        label.Style = label.Style with { MinSize = 10 };
        Assert.False(label.Overflows);
        Assert.Equal(16, label.Glyphs[0].Bounds.Height);
    }

    [Fact]
    public void A_reveal_uncovers_the_glyphs_in_order_and_can_be_finished_at_once()
    {
        using var app = Showing("一二三四五六七八九十", out var label);
        var reveal = label.Owner.Add(new TextEffect { Duration = 1 });
        reveal.Play();
        Assert.Equal(0, label.Glyphs[0].Alpha);

        app.Run(0.5f);
        // Halfway through, about five of ten glyphs are uncovered; the third and the eighth stand
        // well clear of that edge.
        Assert.Equal((1, 0), (label.Glyphs[2].Alpha, label.Glyphs[7].Alpha));

        reveal.Finish();
        Assert.All(label.Glyphs.ToArray(), glyph => Assert.Equal(1, glyph.Alpha));
    }

    [Theory]
    [InlineData(TextEffectKind.Tremble)]
    [InlineData(TextEffectKind.Wave)]
    public void A_motion_moves_only_its_words(TextEffectKind kind)
    {
        using var app = Showing("一二三四", out var label);
        // One round lasts only six frames, so after 40 frames there is movement left to see only
        // because the effect repeats.
        label.Owner.Add(new TextEffect { Kind = kind, Duration = 0.1f, Repeats = true, Words = { "二三" } }).Play();
        app.Step(40);
        Assert.Equal([false, true, true, false], label.Glyphs.ToArray().Select(glyph => glyph.Offset != Vector2.Zero));
    }

    private static TestApp Showing(string text, out Label label, float width = 600)
    {
        var app = TestApp.Showing(() => Label("Text", Style, text).Sized(width, 100));
        label = app.At<Label>("Text");
        return app;
    }
}
