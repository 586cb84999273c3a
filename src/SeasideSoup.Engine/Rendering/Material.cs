using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A shader with values for its named properties.</summary>
/// <remarks>
/// The engine fills in <c>_MainTex</c>, and <c>_Size</c>, the size of what is being drawn. Coordinates run from its top left
/// corner to <c>_Size</c>, and every texture is stretched over them. A missing shader leaves the picture as it is.
/// </remarks>
public sealed class Material(string shaderName)
{
    private readonly Shader? shader = App.Assets.Expect<Shader>("Shaders/" + shaderName);
    private readonly Dictionary<string, float[]> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public void Set(string name, params ReadOnlySpan<float> value)
    {
        if (!numbers.TryGetValue(name, out float[]? stored) || stored.Length != value.Length)
            stored = numbers[name] = new float[value.Length];
        value.CopyTo(stored);
    }

    public void Set(string name, Color color) => Set(name, color.R, color.G, color.B, color.A);

    public void Set(string name, Texture? texture) => textures[name] = texture;

    internal SKShader? CreateShader(int pass, Texture? main, SKSize size, float pixelScale)
    {
        if (shader?.Passes[pass] is not { } effect)
            return null;

        Set("_Size", size.Width, size.Height);
        Set("_MainTex", main);

        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var (name, value) in numbers)
        {
            if (uniforms.Contains(name))
                uniforms[name] = value.Length == 1 ? value[0] : (SKRuntimeEffectUniform)value;
        }

        using var children = new SKRuntimeEffectChildren(effect);
        foreach (string name in effect.Children)
            children[name] = textures.GetValueOrDefault(name)?.CreateShader(size, pixelScale) ?? SKShader.CreateColor(SKColors.White);

        var result = effect.ToShader(uniforms, children);
        foreach (var child in children.ToArray())
            child.Dispose();
        return result;
    }
}
