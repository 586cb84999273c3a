using System.Diagnostics.CodeAnalysis;

namespace SeasideSoup.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}

/// <summary>Lets a destroyed object count as missing.</summary>
public static class Lifetimes
{
    public static bool Exists([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, ILifetime => thing.Exists() ? thing : null;
}
