namespace SeasideSoup;

/// <summary>A skeleton that its own camera draws into a texture, so that it fades, scales and slides as one flat picture.</summary>
public partial class AnimationCharacter : Component
{
    /// <summary>The model rests on a layer that no camera sees, and visits the other while its own camera draws it.</summary>
    public const string RestingLayer = "Character", DrawingLayer = "CharacterUnderRTT";

    /// <summary>Room round the figure for it to sway in. Sizes are multiples of it, and so whole pixels at the usual scales.</summary>
    private const float Margin = 20;

    private bool skReady;

    /// <summary>Its height on the stage.</summary>
    public float YOffsetNormal { get; init; }

    /// <summary>Its height on the stage in the close-up.</summary>
    public float YOffsetScaled { get; init; }

    public AnimationCharacterPersistenceInfo cinfo { get; set; } = new();

    public SceneObject RectT => Owner;

    public virtual Picture GetRawImage => field ??= Owner.Child<Picture>("RawImage");

    public SkeletonView skAnim => field ??= Owner.Child<SkeletonView>("Model");

    protected SceneObject model => skAnim.Owner;

    protected Camera charaCamera => field ??= Owner.Child<Camera>("Camera");

    protected RenderTexture? rt { get; private set; }

    /// <summary>A new view of a portrait set, or null when there is no such set.</summary>
    public static AnimationCharacter? Load(string tachie, SceneObject parent) =>
        Utils.LoadPrefabAndGetComp<AnimationCharacter>($"Prefabs/Characters/{tachie}", parent);

    protected override void OnWake() => GetRawImage.Color = Color.White;

    protected override void OnBeforeDrawing()
    {
        if (!skReady)
            prepareRenderTexture();
        skReady = true;

        if (GetRawImage.Alpha > 0)
            renderSkeleton();
    }

    protected override void OnDestroy() => rt?.Dispose();

    /// <summary>Frames the figure: from its origin upwards, and equally far to either side so that it stands on its anchor.</summary>
    protected virtual void prepareRenderTexture()
    {
        var bounds = skAnim.Bounds;
        var size = new Vector2(2 * WithMargin(Math.Max(-bounds.Min.X, bounds.Max.X)), WithMargin(bounds.Max.Y));
        RectT.Size = GetRawImage.Owner.Size = size;

        // Off the interface layer the model counts in world units, of which the canvas makes single pixels.
        model.Scaled(Layers.PixelsPerUnit / Owner.Scale.X);
        charaCamera.Owner.Position = model.Position + new Vector2(0, size.Y / 2 / Owner.Scale.X);
        charaCamera.Size = size.Y / 2 * (GlobalBehavior.Instance.UIRoot?.Parent?.Scale.X ?? Utils.PixelToUnit);

        static float WithMargin(float length) => (MathF.Ceiling(length / Margin) + 1) * Margin;
    }

    protected virtual void renderSkeleton()
    {
        model.Layer = DrawingLayer;
        charaCamera.Render(TextureAsShown());
        model.Layer = RestingLayer;
    }

    /// <summary>A texture with just the pixels that the image covers in the window: fewer would blur, and more be wasted.</summary>
    private RenderTexture TextureAsShown()
    {
        var image = GetRawImage.Owner;
        var pixels = Vector2.Max(Vector2.Round(image.Size * image.Scale * App.Renderer.Letterbox.Scale), Vector2.One);
        if (rt?.Size != pixels)
        {
            rt?.Dispose();
            GetRawImage.Texture = rt = new RenderTexture((int)pixels.X, (int)pixels.Y);
        }

        return rt;
    }
}
