using Vantrel;

namespace SeasideSoup;

/// <summary>Bobs a mark after the last glyph of a line for as long as the line waits for the player.</summary>
public sealed class NextLineMark(SceneObject mark) : Component
{
    private const float Gap = 18, Bob = 3, BobsPerSecond = 1.2f;

    private Writer Writer => field ??= Owner.Require<Writer>();

    protected override void OnLateUpdate()
    {
        mark.Active = Writer.IsWaitingForInput;
        if (!mark.Active)
            return;

        var last = Writer.TextObject.Glyphs is [.., var glyph] ? glyph.Bounds : default;
        mark.Position = new(last.Max.X + Gap, Bob * (float)double.SinPi(2 * BobsPerSecond * App.Time.Now) - last.Center.Y);
    }
}
