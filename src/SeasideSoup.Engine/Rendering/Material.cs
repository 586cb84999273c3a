using System.Text.Json;
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A shader with values for its named properties.</summary>
/// <remarks>
/// The engine fills in <c>_MainTex</c>; <c>_Size</c>, the size of what is being drawn, unless the material has a property of that name;
/// and <c>_Time</c> in seconds, which keeps the picture redrawing. Coordinates run from the top left corner of what is being drawn to
/// its size, and every texture is stretched over them.
/// A number that was never set is 0, and a missing shader leaves the picture as it is.
/// A stored material is a JSON file that names a shader and its values, and is shared by all who load it.
/// </remarks>
public sealed class Material(string shaderName) : IAsset<Material>
{
    private readonly Shader? shader = App.Assets.Expect<Shader>("Shaders/" + shaderName);
    private readonly Dictionary<string, float[]> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public static string Suffix => ".json";

    public static Material Read(string path, string file)
    {
        var stored = JsonSerializer.Deserialize(File.ReadAllText(file), EngineJson.Content.MaterialFile)!;
        var material = new Material(stored.Shader);
        foreach (var (name, value) in stored.Properties)
            material.Set(name, value);
        return material;
    }

    /// <summary>A material with the same values, which can be changed without touching this one.</summary>
    public Material Copy()
    {
        var copy = new Material(shaderName);
        foreach (var (name, value) in numbers)
            copy.Set(name, value);
        foreach (var (name, texture) in textures)
            copy.Set(name, texture);
        return copy;
    }

    public float GetFloat(string name) => numbers.GetValueOrDefault(name) is [var value] ? value : 0;

    public Color GetColor(string name) => numbers.GetValueOrDefault(name) is [var r, var g, var b, var a] ? new(r, g, b, a) : Color.Clear;

    public void Set(string name, params ReadOnlySpan<float> value)
    {
        if (!numbers.TryGetValue(name, out float[]? stored) || stored.Length != value.Length)
            stored = numbers[name] = new float[value.Length];
        value.CopyTo(stored);
    }

    public void Set(string name, Color color) => Set(name, color.R, color.G, color.B, color.A);

    public void Set(string name, Texture? texture) => textures[name] = texture;

    internal Shading CreateShading(int pass, Texture? main, SKSize size, float pixelScale)
    {
        if (shader is null)
            return default;

        Span<float> uniforms = stackalloc float[shader.NumberCount];
        Fill(uniforms, "_Size", numbers.ContainsKey("_Size") ? [] : [size.Width, size.Height]);
        if (Fill(uniforms, "_Time", [(float)App.Time.Now]))
            App.Renderer.Invalidate();
        foreach (var (name, value) in numbers)
            Fill(uniforms, name, value);

        Set("_MainTex", main);
        Span<Shading> children = stackalloc Shading[shader.TextureNames.Length];
        for (int i = 0; i < children.Length; i++)
            children[i] = textures.GetValueOrDefault(shader.TextureNames[i])?.CreateShading(size, pixelScale) ?? Shading.Of(SKColors.White);

        var result = Shading.Of(shader.Passes[pass], uniforms, children);
        foreach (var child in children)
            child.Dispose();
        return result;
    }

    /// <summary>Tells whether the shader has such a uniform.</summary>
    private bool Fill(Span<float> uniforms, string name, ReadOnlySpan<float> value)
    {
        if (!shader!.Slots.TryGetValue(name, out var slot))
            return false;

        value.CopyTo(uniforms[slot]);
        return true;
    }

    internal sealed record MaterialFile(string Shader, Dictionary<string, float[]> Properties);
}
