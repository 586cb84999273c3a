using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>
/// The readers and writers of the game's JSON, made as the code is built rather than found by reflection. <see cref="Default"/>
/// reads with the serializer's own defaults, as the server's replies and the old slot saves are read.
/// </summary>
[JsonSerializable(typeof(AudioBus))]
[JsonSerializable(typeof(Dictionary<string, HostLine>))]
[JsonSerializable(typeof(StoryFile))]
[JsonSerializable(typeof(TranslationConfig))]
[JsonSerializable(typeof(StorysVarConfig))]
[JsonSerializable(typeof(ChaptersConfig))]
[JsonSerializable(typeof(CodeResult))]
[JsonSerializable(typeof(PersistenceData))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>))]
[JsonSerializable(typeof(GlobalSetting))]
[JsonSerializable(typeof(GlobalData))]
internal sealed partial class GameJson : JsonSerializerContext
{
    /// <summary>Content files, read as the engine reads its own.</summary>
    public static GameJson Content { get; } = new(AssetLibrary.NewJsonOptions());

    /// <summary>The save and the options record.</summary>
    public static GameJson Save { get; } = new(SaveFile.NewJsonOptions());
}
