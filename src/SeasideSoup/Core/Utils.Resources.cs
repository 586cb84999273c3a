namespace SeasideSoup;

public static partial class Utils
{
    /// <summary>
    /// A copy of a stored template under <paramref name="parent"/>, or at the top of the scene. A missing one is logged and gives null.
    /// </summary>
    public static SceneObject? LoadPrefabsAndCopy(string path, SceneObject? parent)
    {
        if (App.Assets.LoadTemplate(path) is { } template)
            return template.Instantiate(parent);

        Log.Warning("Load prefab fall:" + path);
        return null;
    }

    public static T? LoadPrefabAndGetComp<T>(string path, SceneObject? parent) where T : class =>
        LoadPrefabsAndCopy(path, parent)?.Get<T>();

    /// <summary>Like <see cref="LoadPrefabAndGetComp{T}"/>, for a template that the flow cannot do without.</summary>
    public static T Open<T>(string path, SceneObject? parent) where T : class =>
        LoadPrefabAndGetComp<T>(path, parent) ?? throw new InvalidOperationException($"{path} gave no {typeof(T).Name}.");

    public static string GetLanguageBasedPath(string path) =>
        TmpData.Instance.Language is var language && language == LanguageSupported.ZHCN ? path : $"{path}_{language}";

    /// <summary>The picture made for the player's language, or else the common one.</summary>
    public static Sprite? LoadSprite(string path) =>
        App.Assets.Load<Sprite>(GetLanguageBasedPath(path)) ?? App.Assets.Expect<Sprite>(path, LogLevel.Warning);

    /// <summary>A clue's picture: the present chapter's own, or else the common one. What follows a "#" is no part of its name.</summary>
    public static Sprite? LoadCludPiece(string key)
    {
        string name = key.Split('#')[0];
        return App.Assets.Load<Sprite>($"UI/Explore/Piece/{GetCurrentChapterName()}/{name}")
            ?? App.Assets.Expect<Sprite>($"UI/Explore/Piece/Common/{name}", LogLevel.Warning);
    }

    public static string? LoadTranlationFile(string path) => App.Assets.ReadText($"translation/{path}.csv");

    public static string? LoadLuaFile(string path) => ResourceLoader.Load<string>("lua", "lua/" + path);
}
