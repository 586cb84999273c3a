namespace SeasideSoup;

/// <summary>Drives the light-rays material of the picture beside it, and so every picture that shares the material.</summary>
/// <remarks>At its first frame the material's values replace its own.</remarks>
public sealed class LightRaysBehavior : Component
{
    private Color _color1, _color2;
    private float _speed, _size, _skew, _shear, _fade, _contrast;
    private int _sortingLayer, _orderInLayer;

    /// <summary>The colour of the rays where they begin.</summary>
    public Color color1 { get; set; } = Color.White;

    /// <summary>The colour of the rays where they end.</summary>
    public Color color2 { get; set; } = new(0, 0.46f, 1, 0);

    public float speed { get; set; } = 0.5f;

    /// <summary>The higher, the more and the thinner the rays.</summary>
    public float size { get; set; } = 15;

    /// <summary>How far they lean to the left.</summary>
    public float skew { get; set; } = 0.5f;

    /// <summary>How far they fan out.</summary>
    public float shear { get; set; } = 1;

    public float fade { get; set; } = 1;

    public float contrast { get; set; } = 1;

    public int sortingLayer { get; set; }

    public int orderInLayer { get; set; }

    private Picture? mr => field ??= Owner.Get<Picture>();

    private Material? mat => mr?.Material;

    protected override void OnFirstFrame()
    {
        if (mat is null)
            return;

        color1 = _color1 = mat.GetColor("_Color1");
        color2 = _color2 = mat.GetColor("_Color2");
        speed = _speed = mat.GetFloat("_Speed");
        size = _size = mat.GetFloat("_Size");
        skew = _skew = mat.GetFloat("_Skew");
        shear = _shear = mat.GetFloat("_Shear");
        fade = _fade = mat.GetFloat("_Fade");
        contrast = _contrast = mat.GetFloat("_Contrast");
    }

    protected override void OnUpdate()
    {
        var look = (color1, color2, speed, size, skew, shear, fade, contrast);
        if (look != (_color1, _color2, _speed, _size, _skew, _shear, _fade, _contrast) && mat is not null)
        {
            (_color1, _color2, _speed, _size, _skew, _shear, _fade, _contrast) = look;
            Push(mat);
        }

        if ((sortingLayer, orderInLayer) != (_sortingLayer, _orderInLayer))
        {
            var sorting = Owner.Get<SortingGroup>() ?? Owner.Add<SortingGroup>();
            (sorting.Layer, sorting.Order) = (_sortingLayer, _orderInLayer) = (sortingLayer, orderInLayer);
        }
    }

    private void Push(Material material)
    {
        material.Set("_Color1", color1);
        material.Set("_Color2", color2);
        material.Set("_Speed", speed);
        material.Set("_Size", size);
        material.Set("_Skew", skew);
        material.Set("_Shear", shear);
        material.Set("_Fade", fade);
        material.Set("_Contrast", contrast);
    }
}
