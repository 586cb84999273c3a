using System.Text.Json;
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A shader with values for its named properties.</summary>
/// <remarks>
/// The engine fills in <c>_MainTex</c>; <c>_Size</c>, the size of what is being drawn, unless the material has a property of that name;
/// and <c>_Time</c> in seconds, which keeps the picture redrawing. Coordinates run from the top left corner of what is being drawn to
/// its size, and every texture is stretched over them. A missing shader leaves the picture as it is.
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
        var stored = JsonSerializer.Deserialize<MaterialFile>(File.ReadAllText(file), AssetLibrary.JsonOptions)!;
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

    internal SKShader? CreateShader(int pass, Texture? main, SKSize size, float pixelScale)
    {
        if (shader?.Passes[pass] is not { } effect)
            return null;

        Set("_MainTex", main);

        using var uniforms = new SKRuntimeEffectUniforms(effect);
        if (uniforms.Contains("_Size") && !numbers.ContainsKey("_Size"))
            uniforms["_Size"] = size;
        if (uniforms.Contains("_Time"))
        {
            uniforms["_Time"] = (float)App.Time.Now;
            App.Renderer.Invalidate();
        }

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

    private sealed record MaterialFile(string Shader, Dictionary<string, float[]> Properties);
}
