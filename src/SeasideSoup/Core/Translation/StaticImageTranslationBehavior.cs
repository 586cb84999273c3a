namespace SeasideSoup;

/// <summary>Swaps the picture beside it, when it wakes, for the one made for the player's language.</summary>
public sealed class StaticImageTranslationBehavior(string refName) : Component
{
    /// <summary>Where the picture is looked for. Without one, its name is a resource path.</summary>
    public SpriteAtlas? atlas { get; init; }

    protected override void OnWake()
    {
        if (TmpData.Instance.Language == LanguageSupported.ZHCN)
            return;

        string name = Utils.GetLanguageBasedPath(refName);
        Owner.Require<Picture>().Texture = atlas is null ? App.Assets.Load<Sprite>(name) : atlas.FindSprite(name);
    }
}
