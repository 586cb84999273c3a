namespace SeasideSoup;

/// <summary>Shorthands on lists.</summary>
public static class ListExtension
{
    /// <summary>Shuffles it in place, from the end, with the game's one generator.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int k = App.Random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
