namespace SeasideSoup;

public sealed partial class RenderTextureBehavior
{
    /// <summary>The layers that the snapshot camera saw when the layer woke.</summary>
    public string[]? cullingMask { get; private set; }

    public int UILayer { get; } = 5;

    public Color TmpColor { get; set; }

    /// <summary>The opaque colour that three or six hexadecimal digits name, with or without a "#".</summary>
    public static Color hex2rgb(string hex) => Vantrel.Writer.hex2rgb(hex);

    public static void RTTDestroy(RenderTexture texture) => texture.Dispose();

    public void Recover() { }
}
