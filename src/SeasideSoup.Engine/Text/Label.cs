using System.Runtime.InteropServices;
using SkiaSharp;

namespace SeasideSoup.Engine.Text;

/// <summary>Rich text set in the object's rectangle.</summary>
public sealed class Label : Graphic
{
    private const float SpriteSize = 1.2f, GlowReach = 0.1f, HalfPixel = 0.5f;

    private readonly Font? font;
    private RichText content;
    private Vector2? arrangedFor;
    private Vector2 block;

    public Label(TextStyle style, string text = "")
    {
        font = App.Assets.Expect<Font>(style.Font);
        content = new("", style);
        (Style, Color, Text) = (style, style.Color, text);
    }

    public event Action<Label>? TextChanged;

    /// <summary>
    /// How the text is set. The font stays the one the label was made with, and the tags, palette and sprite folder are read
    /// when the text is set: a new style lays out and paints the text that is there, and no more.
    /// </summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            arrangedFor = null;
        }
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            Change(ref field, value);
            content = new RichText(value, Style);
            arrangedFor = null;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(content.Glyphs))
                glyph.Sprite = glyph.SpriteNumber is { } number ? App.Assets.Expect<Sprite>($"{Style.SpriteFolder}/{number}") : null;
            TextChanged?.Invoke(this);
        }
    }

    /// <summary>What a soft halo round the glyphs is painted with, if they are to have one.</summary>
    public Material? GlowMaterial { get; init; }

    /// <summary>The text without its tags, one character to a glyph.</summary>
    public string PlainText => string.Concat(content.Glyphs.Select(glyph => glyph.Character));

    public IReadOnlyList<TextLink> Links => content.Links;

    public ReadOnlySpan<Glyph> Glyphs => Arranged();

    /// <summary>The size of the block of text, as it is broken for the present width.</summary>
    public Vector2 TextSize
    {
        get
        {
            Arranged();
            return block;
        }
    }

    /// <summary>Whether the text reaches beyond the rectangle, even at its smallest. Only the content checks ask.</summary>
    internal bool Overflows => !Fits(TextSize, Box);

    private Vector2 Box => Owner.Rect.Size * (Owner.IsInterface ? 1 : Layers.PixelsPerUnit);

    /// <summary>The glyphs, to be faded, moved or tinted. The changes last until the text is replaced.</summary>
    public Span<Glyph> EditGlyphs()
    {
        Redraw();
        return Arranged();
    }

    /// <summary>The link under a point of the screen.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        var (local, rect) = (Canvas.ToLocal(Owner, point), Owner.Rect);
        var inText = new Vector2(local.X - rect.Min.X, rect.Max.Y - local.Y);
        foreach (var link in Links)
        {
            foreach (var glyph in Glyphs.Slice(link.Start, link.Length))
            {
                if (glyph.Bounds.Contains(inText))
                    return link;
            }
        }

        return null;
    }

    private protected override void Draw(in DrawState state)
    {
        state.Canvas.Translate(state.Area.Location);
        if (GlowMaterial is not null)
            DrawGlow(state, GlowMaterial);

        if (Style.OutlineWidth > 0)
        {
            foreach (ref readonly var glyph in Glyphs)
                DrawGlyph(state, glyph, asOutline: true);
        }

        foreach (ref readonly var glyph in Glyphs)
            DrawGlyph(state, glyph, asOutline: false);
    }

    /// <summary>Half a pixel over still fits, so that float error in the sum of the advances shrinks no text.</summary>
    private static bool Fits(Vector2 text, Vector2 box) => text.X <= box.X + HalfPixel && text.Y <= box.Y + HalfPixel;

    private Span<Glyph> Arranged()
    {
        var box = Box;
        if (arrangedFor != box && font is not null)
        {
            arrangedFor = box;
            float size = Style.Size;
            do
                block = TextLayout.Arrange(content.Glyphs, font, Style, size, box);
            while (!Fits(block, box) && --size >= Style.MinSize);
        }

        return CollectionsMarshal.AsSpan(content.Glyphs);
    }

    private void DrawGlow(in DrawState state, Material material)
    {
        float reach = Style.Size * GlowReach;
        using var shading = material.CreateShading(0, null, state.Area.Size, state.PixelScale);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach);
        var paint = shading.PutOn(App.Renderer.Brushes.Outlining(state.Shade(Color), reach));
        paint.MaskFilter = blur;
        foreach (ref readonly var glyph in Glyphs)
        {
            var place = glyph.Bounds;
            if (glyph.SpriteNumber is null && font?.ShapeOf(glyph.Character, place.Height) is { } shape)
                state.Canvas.DrawText(shape, place.Min.X, place.Min.Y + place.Height * TextLayout.Baseline, paint);
        }

        (paint.Shader, paint.MaskFilter) = (null, null);
    }

    private void DrawGlyph(in DrawState state, in Glyph glyph, bool asOutline)
    {
        if (!glyph.IsVisible || glyph.Alpha <= 0)
            return;

        var canvas = state.Canvas;
        var center = glyph.Bounds.Center + glyph.Offset * new Vector2(1, -1);
        float size = glyph.Bounds.Height;
        var opacity = Color.White.WithAlpha(Color.A * glyph.Alpha);

        if (glyph.Rotation != 0)
        {
            canvas.Save();
            canvas.RotateDegrees(-glyph.Rotation, center.X, center.Y);
        }

        if (glyph.SpriteNumber is null && font?.ShapeOf(glyph.Character, size) is { } shape)
        {
            // An outline under see-through text would show through it, so it fades out sooner.
            var fill = state.Shade((glyph.Color ?? Color.WithAlpha(1)) * opacity);
            var outline = state.Shade(Style.OutlineColor).WithAlpha(Style.OutlineColor.A * fill.A * fill.A);
            var paint = asOutline ? App.Renderer.Brushes.Outlining(outline, Style.OutlineWidth) : App.Renderer.Brushes.Filling(fill);
            canvas.DrawText(shape, center.X - glyph.Bounds.Width / 2, center.Y + size * (TextLayout.Baseline - 0.5f), paint);
        }
        else if (!asOutline)
        {
            float side = size * SpriteSize;
            var area = SKRect.Create(center.X - side / 2, center.Y - side / 2, side, side);
            glyph.Sprite?.Draw(canvas, area, state.PixelScale, state.PaintFor(opacity));
        }

        if (glyph.Rotation != 0)
            canvas.Restore();
    }
}
