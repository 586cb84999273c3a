namespace SeasideSoup;

/// <summary>Marks what is meant for Lua. It is a note for readers: only the lists under "Lua/Types" make a type visible.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class LuaExport : Attribute;
