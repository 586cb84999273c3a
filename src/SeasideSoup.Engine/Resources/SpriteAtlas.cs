namespace SeasideSoup.Engine.Resources;

/// <summary>A folder of sprites that are picked by name.</summary>
public sealed class SpriteAtlas(string path)
{
    public Sprite? GetSprite(string name) => App.Assets.Load<Sprite>($"{path}/{name}");
}
