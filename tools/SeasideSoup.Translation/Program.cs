// Remakes content/Config/TranslationConfig.json: OpenCC converts every text, and Corrections.txt mends what it gets wrong.
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using SeasideSoup.Translation;

// The table, like the converter, takes one text to a line.
var texts = Texts.All().Select(entry => (Key: entry.Key.Replace("\n", @"\n"), Text: entry.Text.Replace("\n", @"\n"))).ToList();
string converted;
try
{
    converted = await Convert(string.Join('\n', texts.Select(entry => entry.Text)));
}
catch (Win32Exception)
{
    Console.Error.WriteLine("This needs OpenCC. On Debian: apt-get install opencc");
    return 1;
}

// A pair is split at its first space, so that the right side may hold one, as in "Enter 確認".
string corrections = Path.Combine(Texts.Repository, "tools/SeasideSoup.Translation/Corrections.txt");
foreach (var (line, number) in File.ReadLines(corrections).Select((line, index) => (line, index + 1)))
{
    if (line.Length == 0 || line.StartsWith('#'))
        continue;
    if (line.Split(' ', 2) is not [{ Length: > 0 } wrong, { Length: > 0 } right])
    {
        Console.Error.WriteLine($"Corrections.txt:{number} is not a pair: {line}");
        return 1;
    }
    converted = converted.Replace(wrong, right);
}

string[] translations = converted.TrimEnd().ReplaceLineEndings("\n").Split('\n');
if (translations.Length != texts.Count)
{
    Console.Error.WriteLine($"OpenCC gave {translations.Length} lines for {texts.Count}.");
    return 1;
}

var readable = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
var rows = texts.Zip(translations, (entry, zhtw) => "    " + JsonSerializer.Serialize(new { key = entry.Key, zhtw }, readable));
File.WriteAllText(
    Path.Combine(Texts.Repository, "content/Config/TranslationConfig.json"),
    $"{{\n  \"dataArray\": [\n{string.Join(",\n", rows)}\n  ]\n}}\n");
Console.WriteLine($"Translated {texts.Count} texts.");
return 0;

// s2tw converts characters only; s2twp would also swap words, and damages prose.
static async Task<string> Convert(string simplified)
{
    var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    using var opencc = Process.Start(new ProcessStartInfo("opencc", "-c s2tw.json")
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        StandardInputEncoding = utf8,
        StandardOutputEncoding = utf8,
    })!;
    var output = opencc.StandardOutput.ReadToEndAsync();
    await using (opencc.StandardInput)
        await opencc.StandardInput.WriteLineAsync(simplified);
    return await output;
}
