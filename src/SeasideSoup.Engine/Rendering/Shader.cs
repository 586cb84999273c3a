using System.Text.RegularExpressions;
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>An SkSL file: what all its passes share, and then each pass under a line that begins "// pass".</summary>
public sealed partial class Shader : IAsset<Shader>
{
    private Shader(IReadOnlyList<SKRuntimeEffect> passes) => Passes = passes;

    public static string Suffix => ".sksl";

    internal IReadOnlyList<SKRuntimeEffect> Passes { get; }

    [GeneratedRegex("^// pass.*$", RegexOptions.Multiline)]
    private static partial Regex PassHeading { get; }

    public static Shader Read(string path, string file)
    {
        string[] sections = PassHeading.Split(File.ReadAllText(file));
        return new Shader([.. sections.Skip(1).Select(pass =>
            SKRuntimeEffect.CreateShader(sections[0] + pass, out string errors) ?? throw new InvalidDataException(errors))]);
    }
}
