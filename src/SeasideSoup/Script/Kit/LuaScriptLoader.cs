/*
 * Lets Lua load modules by name, comparing names without regard to case.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;
using SeasideSoup;
using LuaTable = MoonSharp.Interpreter.Table;

namespace Vantrel;

/// <summary>Serves Lua's <c>require</c> from text resources, not from the file system.</summary>
public class LuaScriptLoader(IEnumerable<TextResource> luaScripts) : ScriptLoaderBase
{
    /// <summary>
    /// The given resources win over Utils.LoadLuaFile. ResolveModuleName passes each name on
    /// untested, so a module found in neither place surfaces here, as an exception that Lua
    /// reports.
    /// </summary>
    public override object LoadFile(string file, LuaTable globalContext) =>
        Named(file)?.Text ?? Utils.LoadLuaFile(file) ?? throw new ScriptRuntimeException($"module '{file}' not found");

    public override bool ScriptFileExists(string name) => Named(name) is not null;

    public override string ResolveModuleName(string modname, LuaTable globalContext) => modname;

    private TextResource? Named(string name) =>
        luaScripts.FirstOrDefault(script => script.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
