using System.Runtime.InteropServices;

namespace SeasideSoup;

/// <summary>Shorthands on lists.</summary>
public static class ListExtension
{
    /// <summary>Shuffles it in place.</summary>
    public static void Shuffle<T>(this List<T> list) => App.Random.Shuffle(CollectionsMarshal.AsSpan(list));
}
