namespace SeasideSoup;

/// <summary>The way a character looks.</summary>
public enum FacingDirection { None, Left, Right }

// What no flow of the game calls.
public partial class AnimationCharacter
{
    public virtual FacingDirection PortraitsFace { get; init; }

    /// <summary>It orders nothing, since the camera draws the model alone.</summary>
    public int OrderInLayer { get; set; }

    public void Speak() => startMouthOpening();

    public void Shutup() => stopMouthOpening();

    public Color GetColor() => skAnim.Color;

    public void SetColor(Color color) => skAnim.Color = color;

    /// <summary>An older framing, which centres the figure's box and leaves it no room to sway.</summary>
    public void adjustRawImageSize()
    {
        var bounds = skAnim.Bounds;
        var (width, height) = ((int)bounds.Width, (int)bounds.Height);
        GetRawImage.Color = Color.Clear;
        GetRawImage.Owner.Position = Vector2.Zero;
        RectT.Size = GetRawImage.Owner.Size = new(width, height);
        model.Position = new(-(int)bounds.Min.X - width / 2, 0);
        charaCamera.Owner.Position = new(0, height / 2);
    }
}
