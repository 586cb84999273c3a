using System.Text.RegularExpressions;
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>
/// An SkSL file: the uniforms and functions that all its passes share, then each pass under a line that begins "// pass".
/// </summary>
public sealed partial class Shader : IAsset<Shader>
{
    private Shader(string shared, IEnumerable<string> passes)
    {
        Passes = [.. passes.Select(pass => Compile(shared + pass))];
        TextureNames = [.. Passes[0].Children];
        foreach (Match uniform in Uniform.Matches(shared))
        {
            int length = uniform.Groups["length"] is { Success: true, Value: [var digit] } ? digit - '0' : 1;
            Slots[uniform.Groups["name"].Value] = NumberCount..(NumberCount += length);
        }

        if (Passes.Any(pass => pass.UniformSize != NumberCount * sizeof(float) || pass.Children.Count != TextureNames.Length))
            throw new InvalidDataException("Uniforms must be floats, float vectors or shaders, and stand above the first pass.");
    }

    public static string Suffix => ".sksl";

    internal IReadOnlyList<SKRuntimeEffect> Passes { get; }

    internal string[] TextureNames { get; }

    /// <summary>How many numbers the uniforms hold together.</summary>
    internal int NumberCount { get; }

    /// <summary>Where each uniform lies among those numbers.</summary>
    internal Dictionary<string, Range> Slots { get; } = [];

    [GeneratedRegex("^// pass.*$", RegexOptions.Multiline)]
    private static partial Regex PassHeading { get; }

    [GeneratedRegex(@"^uniform float(?<length>[2-4])? (?<name>\w+);", RegexOptions.Multiline)]
    private static partial Regex Uniform { get; }

    public static Shader Read(string path, string file)
    {
        string[] sections = PassHeading.Split(File.ReadAllText(file));
        return new Shader(sections[0], sections.Skip(1));
    }

    private static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out string errors) ?? throw new InvalidDataException(errors);
}
