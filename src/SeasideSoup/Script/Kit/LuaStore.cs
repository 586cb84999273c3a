using MoonSharp.Interpreter;
using SeasideSoup;
using LuaTable = MoonSharp.Interpreter.Table;

namespace Vantrel;

/// <summary>A table of plain values that outlives scenes and is shared by every Lua environment, as <c>vantrel.store</c>.</summary>
public class LuaStore : LuaBindingsBase
{
    private LuaTable? primeTable;
    private bool initialized;

    /// <summary>Null in any store but the first.</summary>
    public LuaTable? PrimeTable => primeTable;

    public override List<BoundObject> BoundObjects { get; } = [];

    /// <summary>Tells whether this is the one store. Any other destroys its object.</summary>
    public virtual bool Init()
    {
        if (initialized)
            return true;

        var statics = App.Shared<Statics>();
        if (statics.instance.Exists())
        {
            Owner.Destroy();
            return false;
        }

        (statics.instance, initialized) = (this, true);
        primeTable = DynValue.NewPrimeTable().Table;
        Owner.SurviveSceneLoads();
        return true;
    }

    public override void AddBindings(LuaEnvironment env)
    {
        if (!Init())
            return;

        if (env.Interpreter.Globals.Get("vantrel").Table is { } module)
            module["store"] = primeTable;
        else
            Log.Error("Lua globals table is null");
    }

    protected override void OnFirstFrame() => Init();

    private sealed class Statics
    {
        public LuaStore? instance;
    }
}
