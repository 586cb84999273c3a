/*
 * Decides which .NET types Lua can reach and wraps host values for it. RegisterTypeLists reads
 * JSON lists, keeps the names that FindType resolves and passes them to RegisterType, which
 * records them with the Lua library. HostObject and StaticHostObject depend on that record, so
 * registration has to come before globals are bound, as it does when InitEnvironment calls
 * initTypes before initBind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using MoonSharp.Interpreter;

namespace SeasideSoup;

// Which of the game's types Lua may see. The Lua library keeps them for the whole process.
public partial class LuaEnvironment
{
    /// <param name="extensionType">Whether its static methods become methods of other types.</param>
    public static void RegisterType(string typeName, bool extensionType)
    {
        if (FindType(typeName) is not { } type)
        {
            Log.Warning("Type not found: " + typeName);
            return;
        }

        // The library falls back on base types when it looks up a value, so registering object
        // would open every host value to Lua.
        if (type == typeof(object) || UserData.IsTypeRegistered(type))
            return;

        try
        {
            if (extensionType)
                UserData.RegisterExtensionType(type);
            else
                UserData.RegisterType(type);
        }
        catch (ArgumentException exception)
        {
            Log.Warning(exception.Message);
        }
    }

    /// <summary>Registers the factory of plain values, and the types that each list names. Unknown names are passed over.</summary>
    internal static void RegisterTypeLists(IEnumerable<TextResource> lists)
    {
        // Needs no list entry: initBind puts this factory under utils, where it would be nil if it
        // were unregistered.
        RegisterType("Vantrel.PODTypeFactory", extensionType: false);
        foreach (var (name, text) in lists)
        {
            // Null means malformed JSON or valid JSON that is not an object, such as an array; the
            // remaining lists are still read.
            if (ParseObject(text) is not { } list)
            {
                Log.Error("Error parsing JSON file " + name);
                continue;
            }

            foreach (string typeName in KnownTypesIn(list["registerTypes"]))
                RegisterType(typeName, extensionType: false);
            foreach (string typeName in KnownTypesIn(list["extensionTypes"]))
                RegisterType(typeName, extensionType: true);
        }
    }

    /// <summary>Nil when its type is not registered.</summary>
    internal static DynValue HostObject(object? value) => (value is null ? null : UserData.Create(value)) ?? DynValue.Nil;

    /// <inheritdoc cref="HostObject"/>
    internal static DynValue StaticHostObject(Type type) => UserData.CreateStatic(type) ?? DynValue.Nil;

    private static JsonObject? ParseObject(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A missing key or a value that is not an array gives no names. The kind is tested before
    /// GetValue, which would throw on a number: [" A.B ", 7, null] yields just "A.B", if that type
    /// exists.
    /// </summary>
    private static IEnumerable<string> KnownTypesIn(JsonNode? names) => (names as JsonArray ?? [])
        .Where(name => name?.GetValueKind() == JsonValueKind.String)
        .Select(name => name!.GetValue<string>().Trim())
        .Where(name => FindType(name) is not null);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The published game keeps every type that scripts may name.")]
    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = "The published game keeps every type that scripts may name.")]
    internal static Type? FindType(string name)
    {
        try
        {
            // Without an assembly in the name, Type.GetType looks only in this assembly and the
            // core library, hence the search through the loaded ones.
            return Type.GetType(name)
                ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null);
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
