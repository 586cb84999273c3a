using System.Text.Json.Serialization;
using SeasideSoup.Engine.Skeletons;

namespace SeasideSoup.Engine.Resources;

/// <summary>The readers of the engine's own content files, made as the code is built rather than found by reflection.</summary>
[JsonSerializable(typeof(SkeletonFile))]
[JsonSerializable(typeof(Material.MaterialFile))]
internal sealed partial class EngineJson : JsonSerializerContext
{
    public static EngineJson Content { get; } = new(AssetLibrary.NewJsonOptions());
}
