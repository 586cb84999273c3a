using SeasideSoup;

namespace Vantrel;

/// <summary>An object that Lua knows by a key: <paramref name="component"/> if one is chosen, else <paramref name="obj"/>.</summary>
public sealed record BoundObject(string key = "", object? obj = null, Component? component = null);

/// <summary>A component that puts objects into Lua environments.</summary>
public abstract class LuaBindingsBase : Component
{
    public abstract List<BoundObject> BoundObjects { get; }

    public abstract void AddBindings(LuaEnvironment env);
}
