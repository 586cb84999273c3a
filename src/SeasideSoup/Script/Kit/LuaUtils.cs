/*
 * Prepares the Lua environment found on its own object. Initialize registers types, builds the
 * module table, then lets the bindings in the live scenes add their objects. The module step also
 * sets the string table and the substituter that the text methods depend on.
 */
using MoonSharp.Interpreter;
using SeasideSoup;
using LuaTable = MoonSharp.Interpreter.Table;

namespace Vantrel;

/// <summary>Where Lua finds the kit's utilities: in the table <c>vantrel</c> and the globals, in that table only, or nowhere.</summary>
public enum VantrelModuleOptions { UseGlobalVariables, UseVantrelVariable, NoVantrelModule }

/// <summary>Builds the Lua table <c>vantrel</c> of utilities and localised strings.</summary>
/// <remarks>It looks for its environment among its object's components. The game's is not one, so no scene carries this.</remarks>
public partial class LuaUtils : LuaEnvironmentInitializer
{
    private const int SubstitutionDepth = 5;

    private bool initialised;

    public VantrelModuleOptions vantrelModule { get; init; }

    /// <summary>Type lists, in the form of those under "Lua/Types".</summary>
    public List<TextResource> registerTypes { get; init; } = [];

    protected LuaEnvironment? luaEnvironment { get; set; }

    public override void Initialize()
    {
        luaEnvironment ??= Owner.Get<LuaEnvironment>();
        // Without an interpreter initialised stays false, so a later call can try again.
        if (initialised || FindInterpreter() is null)
            return;

        InitTypes();
        InitVantrelModule();
        // Bindings come after the module because LuaStore writes into the global vantrel table,
        // which the step before sets.
        InitBindings();
        initialised = true;
    }

    public override string PreprocessScript(string input) => input;

    protected virtual void InitTypes() => LuaEnvironment.RegisterTypeLists(registerTypes);

    protected virtual void InitBindings()
    {
        if (luaEnvironment is not { } environment)
            return;

        // The list is completed before any binding runs, since LuaStore may destroy its object or
        // move it out of the scene during AddBindings.
        foreach (var bindings in LiveObjects.SelectMany(node => node.Components).OfType<LuaBindingsBase>().ToList())
            bindings.AddBindings(environment);
    }

    protected virtual void InitVantrelModule()
    {
        if (vantrelModule == VantrelModuleOptions.NoVantrelModule || FindInterpreter() is not { } lua)
            return;

        if (RequireModule(lua) is not { } module)
        {
            Log.Error("Failed to create Vantrel table");
            return;
        }

        lua.Globals["vantrel"] = module;
        module["time"] = LuaEnvironment.HostObject(App.Time);
        module["factory"] = LuaEnvironment.StaticHostObject(typeof(PODTypeFactory));
        module["luaenvironment"] = LuaEnvironment.HostObject(luaEnvironment);
        module["luautils"] = LuaEnvironment.HostObject(this);
        // Lua and this component hold the same table, so a text changed by a script is what
        // GetString then returns.
        module["stringtable"] = stringTable = ReadStringTables(lua);
        stringSubstituter = new StringSubstituter(SubstitutionDepth);

        if (vantrelModule != VantrelModuleOptions.UseGlobalVariables)
            return;

        // This copies the entries present now, replacing globals of the same name. What is put
        // into the module later, such as the store, is reached only through vantrel.
        foreach (var entry in module.Pairs)
            lua.Globals.Set(entry.Key, entry.Value);
    }

    private static LuaTable? RequireModule(Script lua)
    {
        try
        {
            // RequireModule only loads the chunk; calling it runs the module. A result that is no
            // table gives null, as does a Lua error.
            return lua.RequireModule("vantrel").Function?.Call().Table;
        }
        catch (InterpreterException)
        {
            return null;
        }
    }

    private Script? FindInterpreter()
    {
        var lua = luaEnvironment?.Interpreter;
        if (lua is null)
            Log.Error(luaEnvironment is null ? "No Lua Environment found" : "No Lua interpreter found");
        return lua;
    }
}
