using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SeasideSoup.Tests;

/// <summary>Reads content as the game does, into types that the game itself has no reader for, with every enumeration by name.</summary>
internal static class ContentJson
{
    private static readonly JsonSerializerOptions Options = WithReflection(AssetLibrary.NewJsonOptions());

    public static JsonTypeInfo<T> Of<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static JsonSerializerOptions WithReflection(JsonSerializerOptions options)
    {
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }
}
