using System.Text.RegularExpressions;

namespace SeasideSoup;

/// <summary>
/// The small helpers that the whole game uses. A corner with helpers of its own, such as dialogs, sound or chapters, keeps them in a
/// file beside it; these are the rest.
/// </summary>
public static partial class Utils
{
    public const float PixelToUnit = 1 / Layers.PixelsPerUnit;

    [GeneratedRegex(@"<(?!sprite).*?>|\s")]
    private static partial Regex Uncounted { get; }

    /// <summary>Opens or closes the input gate. The interface obeys at once, and the event system at the end of the frame.</summary>
    public static void EnableInput(bool enable)
    {
        TmpData.Instance.InputState = enable;
        GlobalBehavior.Instance.UIGg?.Interactable = enable;
    }

    /// <summary>The length of a text without white space and tags, by which its reveal is timed. A sprite's tag counts in full.</summary>
    public static int CalcTextWordCount(string text) => Uncounted.Replace(text, "").Length;

    public static DateTime LocalBeijingDateTime() => Platform.Current.Clock.GetUtcNow().DateTime.AddHours(8);

    public static string GetVersionString() => $"ver {Game.Version}b";

    public static ReleaseFlag GetReleaseFlag() => ReleaseFlag.Beta;

    /// <summary>One of the items, with chances in proportion to the weights; the first when nothing has any.</summary>
    public static T RandomPick<T>(IReadOnlyList<T> items, IReadOnlyList<int> righs)
    {
        int rest = App.Random.Next(righs.Sum());
        for (int i = 0; i < righs.Count; i++)
        {
            if ((rest -= righs[i]) < 0)
                return items[i];
        }

        return items[0];
    }

    public static void MakeDir(string dir) => Directory.CreateDirectory(dir);

    public static void MakeFile(string dir)
    {
        if (!File.Exists(dir))
            File.Create(dir).Dispose();
    }

    public static void DeleteFile(string dir)
    {
        if (File.Exists(dir))
            File.Delete(dir);
    }

    public static void RemoveAllChildObjects(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static void DestroyChildren(SceneObject? parent)
    {
        foreach (var child in parent?.Children.Reverse() ?? [])
            child.Destroy();
    }
}
