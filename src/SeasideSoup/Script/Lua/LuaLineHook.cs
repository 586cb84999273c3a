using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Debugging;

namespace SeasideSoup;

/// <summary>Boils the Lua library's debugger hooks down to one call before each line, told as "chunk:number: text".</summary>
internal sealed class LuaLineHook(Script script, Action<string> beforeLine) : IDebugger
{
    private (int Source, int Line)? last;

    public DebuggerAction GetAction(int ip, SourceRef? sourceref)
    {
        // The library stops at every statement and call, of which a line may have several.
        if (sourceref is { IsClrLocation: false, SourceIdx: var index, FromLine: var line } && last != (index, line))
        {
            last = (index, line);
            var source = script.GetSourceCode(index);
            beforeLine($"{source.Name}:{line}: {source.Lines.ElementAtOrDefault(line)?.Trim()}");
        }

        return new DebuggerAction { Action = DebuggerAction.ActionType.StepIn };
    }

    public void SignalExecutionEnded() => last = null;

    public DebuggerCaps GetDebuggerCaps() => DebuggerCaps.CanDebugSourceCode;

    public bool IsPauseRequested() => false;

    public bool SignalRuntimeException(ScriptRuntimeException ex) => false;

    public List<DynamicExpression> GetWatchItems() => [];

    public void SetDebugService(DebugService debugService) { }

    public void SetSourceCode(SourceCode sourceCode) { }

    public void SetByteCode(string[] byteCode) { }

    public void Update(WatchType watchType, IEnumerable<WatchItem> items) { }

    public void RefreshBreakpoints(IEnumerable<SourceRef> refs) { }
}
