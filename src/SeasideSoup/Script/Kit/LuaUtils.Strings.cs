/*
 * Looks up texts by id and active language, and replaces placeholders with them. While enabled,
 * the component is registered with StringSubstituter, whose passes call the StringBuilder overload
 * here. Substitute goes the other way: it hands a text to the substituter, which runs the
 * registered handlers, this one included. Both stringTable and stringSubstituter are set by
 * InitVantrelModule; until then lookups find nothing and Substitute returns its input.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using MoonSharp.Interpreter;
using SeasideSoup;
using LuaTable = MoonSharp.Interpreter.Table;

namespace Vantrel;

// Localised strings, and the filling in of "{$name}" from them or from Lua's globals.
public partial class LuaUtils : ISubstitutionHandler
{
    private string activeLanguage = "";
    private LuaTable? stringTable;
    private StringSubstituter? stringSubstituter;

    /// <summary>Each is a JSON object of string ids, which hold their texts by language code.</summary>
    public List<TextResource> stringTables { get; init; } = [];

    public virtual string ActiveLanguage
    {
        get => activeLanguage;
        set => activeLanguage = value;
    }

    /// <summary>
    /// The lazy group ends at the first closing brace, so "{$a}{$b}" gives two names, a and b.
    /// </summary>
    [GeneratedRegex(@"\{\$(?<name>.*?)\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>Empty when the active language lacks it.</summary>
    public virtual string GetString(string key) => Localised(key) ?? "";

    public virtual bool SubstituteStrings(StringBuilder input)
    {
        if (FindInterpreter() is not { } lua)
            return false;

        // Dropping the tabs is tidying: only a filled-in name counts as a substitution.
        bool replaced = false;
        // An unknown name puts its own match back, so "{$x}" stays readable in the text and does
        // not set replaced.
        string after = Placeholder.Replace(input.Replace("\t", "").ToString(), match => ValueOf(match.Groups["name"].Value) ?? match.Value);
        input.Clear().Append(after);
        return replaced;

        string? ValueOf(string name)
        {
            // A localised text hides a Lua global of the same name.
            string? value = Localised(name) ?? (lua.Globals.Get(name) is var global && global.IsNil() ? null : global.ToPrintString());
            replaced |= value is not null;
            return value;
        }
    }

    public virtual string Substitute(string input) => stringSubstituter?.SubstituteStrings(input) ?? input;

    protected override void OnEnable() => StringSubstituter.RegisterHandler(this);

    protected override void OnDisable() => StringSubstituter.UnregisterHandler(this);

    private static Dictionary<string, Dictionary<string, string>>? Parse(string json)
    {
        try
        {
            var strings = JsonSerializer.Deserialize(json, GameJson.Default.DictionaryStringDictionaryStringString);
            // A JSON null, as the whole document or as the texts of one id, rejects the entire
            // resource, so the loops in ReadStringTables never meet null.
            return strings?.Values.Any(texts => texts is null) == false ? strings : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A missing table, id or language, or a value of another type, ends the chain in null.
    /// </summary>
    private string? Localised(string key) => stringTable?.Get(key).Table?.Get(ActiveLanguage).String;

    private LuaTable ReadStringTables(Script lua)
    {
        var table = new LuaTable(lua);
        foreach (var (name, json) in stringTables.Where(resource => resource.Text != ""))
        {
            var strings = Parse(json);
            if (strings is null)
                Log.Error("String table JSON format is not correct " + name);

            foreach (var (id, texts) in strings ?? [])
            {
                // An id met in an earlier resource keeps its entry, so resources can add languages
                // to it; for the same language the later text wins.
                var entry = table.Get(id).Table ?? new LuaTable(lua);
                table[id] = entry;
                foreach (var (language, text) in texts)
                    entry[language] = text;
            }
        }

        return table;
    }
}
