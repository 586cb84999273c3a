using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>An orthographic view of some layers, centred on its object and run through the <see cref="CameraEffect"/>s beside it.</summary>
public sealed class Camera : Component
{
    private readonly List<CameraEffect> effects = [];
    private readonly MappedTarget mapped = new();

    /// <summary>The size at which a design pixel covers as many pixels as the window's scale says.</summary>
    private static float Unzoomed => Display.DesignSize.Y / 2 / Layers.PixelsPerUnit;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set => Change(ref field, value); } = Unzoomed;

    /// <summary>How much closer than unzoomed it will be once its last <see cref="ZoomTo"/> ends.</summary>
    internal float SettledZoom { get; private set; } = 1;

    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>When off, it draws over what its target already holds.</summary>
    public bool Clears { get; set; } = true;

    /// <summary>The layers it sees; null for all.</summary>
    public string[]? Sees { get; set => Change(ref field, value); } = [Layers.World];

    /// <summary>Whether its picture is the one on screen. Other cameras draw only when asked to.</summary>
    public bool IsMain { get; init; }

    /// <summary>The world point that it shows at a canvas point.</summary>
    public Vector2 ToWorld(Vector2 canvasPoint) => Owner.WorldPosition + canvasPoint * (2 * Size / Display.DesignSize.Y);

    /// <summary>The canvas point at which it shows a world point.</summary>
    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - Owner.WorldPosition) / (2 * Size / Display.DesignSize.Y);

    /// <summary>
    /// Zooms to a size. The pictures it shows are made for that size from the start, so that once it gets there they are drawn one to
    /// one.
    /// </summary>
    public Tween ZoomTo(float size, float seconds, Ease ease = default)
    {
        SettledZoom = Unzoomed / size;
        return Tween.To(this, () => Size, value => Size = value, size, seconds, ease);
    }

    public void Render(IRenderTarget target)
    {
        effects.Clear();
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is CameraEffect { IsLive: true } effect)
                effects.Add(effect);
        }

        Render(target, effects.Count);
    }

    protected override void OnEnable()
    {
        if (IsMain)
            App.Renderer.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (App.Renderer.MainCamera == this)
            App.Renderer.MainCamera = null;
    }

    private void Render(IRenderTarget target, int effectCount)
    {
        if (effectCount == 0)
        {
            var canvas = target.BeginDrawing();
            if (Clears)
                canvas.Clear(Background.ToSkia());
            float outer = App.Renderer.SettledZoom;
            App.Renderer.SettledZoom = SettledZoom;
            target.DrawVisibleParts(canvas, (Projection: target.Projection(Owner.WorldPosition, Size), Sees), static (canvas, view) =>
                SceneDrawing.DrawLayers(canvas, view.Projection, view.Sees));
            App.Renderer.SettledZoom = outer;
            return;
        }

        var effect = effects[effectCount - 1];
        if (effectCount > 1 && target is not MappedTarget && effect.ColorMap is { } map)
        {
            Render(mapped.Over(target, map), effectCount - 1);
            return;
        }

        int reduction = Math.Max(effect.SourceReduction, 1);
        using var source = App.Renderer.Borrow(target.Width / reduction, target.Height / reduction);
        if (effect.SparesHiddenParts)
            source.Hidden = Inside(target.Hidden, 1f / reduction);
        Render(source, effectCount - 1);
        effect.Process(source, target);
    }

    /// <summary>The whole pixels of a smaller picture that lie within a part of a larger one.</summary>
    private static SKRectI Inside(SKRectI part, float scale) => new(
        (int)MathF.Ceiling(part.Left * scale), (int)MathF.Ceiling(part.Top * scale),
        (int)MathF.Floor(part.Right * scale), (int)MathF.Floor(part.Bottom * scale));
}
