namespace SeasideSoup.Engine.Resources;

/// <summary>A folder of sprites that are picked by name.</summary>
public sealed class SpriteAtlas(string path)
{
    public Sprite? GetSprite(string name) => App.Assets.Expect<Sprite>($"{path}/{name}", LogLevel.Warning);

    /// <summary>For a variant that need not be there, so that its absence is not logged.</summary>
    public Sprite? FindSprite(string name) => App.Assets.Load<Sprite>($"{path}/{name}");
}
