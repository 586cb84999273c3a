namespace Vantrel;

/// <summary>A component that readies a Lua environment for the scripts that will run in it.</summary>
public abstract class LuaEnvironmentInitializer : Component
{
    public abstract void Initialize();

    public abstract string PreprocessScript(string input);
}
