namespace SeasideSoup.Tests;

/// <summary>Looks up the tree from an object, as a tap finds the control that it lands on.</summary>
public static class Ancestry
{
    /// <summary>The nearest such component on this object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject node) where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();
}
