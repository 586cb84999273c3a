using MoonSharp.Interpreter;
using SeasideSoup;
using LuaTable = MoonSharp.Interpreter.Table;

namespace Vantrel;

/// <summary>Binds a list of scene objects to names in Lua.</summary>
public class LuaBindings : LuaBindingsBase
{
    public bool allEnvironments { get; init; }

    public LuaEnvironment? luaEnvironment { get; init; }

    /// <summary>The global table that takes the bindings; empty for the globals themselves.</summary>
    public string tableName { get; init; } = "";

    /// <summary>Whether <see cref="boundTypes"/> are made visible to Lua first.</summary>
    public bool registerTypes { get; init; }

    public List<string> boundTypes { get; init; } = [];

    public List<BoundObject> boundObjects { get; init; } = [];

    public bool showInherited { get; init; }

    public override List<BoundObject> BoundObjects => boundObjects;

    public override void AddBindings(LuaEnvironment env)
    {
        if (!allEnvironments && env != luaEnvironment)
            return;

        if (TargetIn(env.Interpreter) is not { } target)
        {
            Log.Error("Bindings table must not be null");
            return;
        }

        if (registerTypes)
            boundTypes.ForEach(typeName => LuaEnvironment.RegisterType(typeName, extensionType: false));

        foreach (var (key, obj, component) in boundObjects.Where(binding => binding.key != ""))
        {
            if (target.Get(key).IsNil())
                target[key] = LuaEnvironment.HostObject(component ?? obj);
            else
                Log.Warning($"An item already exists with the same key as binding '{key}'. This binding will be ignored.");
        }
    }

    protected override void OnUpdate()
    {
        if (boundObjects.Count == 0)
            boundObjects.Add(new BoundObject());
    }

    /// <summary>Null when the name is taken by something that is no table.</summary>
    private LuaTable? TargetIn(Script lua)
    {
        if (tableName == "")
            return lua.Globals;

        if (lua.Globals.Get(tableName).IsNil())
            lua.Globals[tableName] = new LuaTable(lua);
        return lua.Globals.Get(tableName).Table;
    }
}
