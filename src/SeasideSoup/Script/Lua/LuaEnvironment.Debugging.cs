namespace SeasideSoup;

public partial class LuaEnvironment
{
    /// <summary>The one debugger that is attached, to whichever environment; null while there is none.</summary>
    public static LuaDebugServer? DebugServer
    {
        get => App.Shared<Statics>().debugServer;
        private set => App.Shared<Statics>().debugServer = value;
    }

    public int debugServerPort { get; init; } = 41912;

    public virtual void AttachDebugServer() => DebugServer ??= new LuaDebugServer(Interpreter, Game.Title, debugServerPort);

    /// <summary>Leaves another environment's debugger alone.</summary>
    public virtual void DetachDebugServer()
    {
        if (DebugServer is not { } server || server.Script != interpreter)
            return;

        server.Dispose();
        DebugServer = null;
    }

    private sealed class Statics
    {
        public LuaDebugServer? debugServer;
    }
}
