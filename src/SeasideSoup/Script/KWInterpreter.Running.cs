using MoonSharp.Interpreter;

namespace SeasideSoup;

public sealed partial class KWInterpreter
{
    private bool mRunning;

    /// <summary>Set when a restore or a jump has moved the position during the current line, which then must not step.</summary>
    private bool loadOver;

    /// <summary>Runs to the end of the script, an "@end" or <see cref="Pause"/>. A Lua error ends the routine, which logs it.</summary>
    public IEnumerator Run()
    {
        mRunning = true;
        while (mRunning && stack.lineNo < cache.totalLine)
        {
            loadOver = false;
            if (saveStyle == SaveFrequency.SaveEveryLine)
                Save(atNextLine: false);
            MarkRead();

            string line = cache.contents[stack.lineNo];
            if (TryCommand(line))
                continue;

            if (RunLua(line) is { } routine)
                yield return routine;
            if (!loadOver)
                Step();
        }

        mRunning = false;
    }

    /// <summary>The run stops before its next line.</summary>
    public void Pause() => mRunning = false;

    /// <summary>Moves on from an "@if" into the branch that holds, or from the end of a branch to the end of its block.</summary>
    public void HandleIfBlock(bool enter)
    {
        int depth = enter ? 0 : 1;
        while (stack.lineNo < cache.totalLine)
        {
            string line = cache.contents[stack.lineNo++].Trim();
            if (Begins(line, "@if "))
                depth++;
            else if (Begins(line, "@endif") && --depth < 1)
                return;

            if (enter && depth <= 1 && OpensBranchThatHolds(line))
                return;
        }
    }

    /// <summary>Carries out a line that is one of the interpreter's own commands, and tells whether it was.</summary>
    private bool TryCommand(string line)
    {
        var (word, argument) = Halves(line, sep_blank);
        var (label, script) = Halves(argument, sep_comma);
        switch (word)
        {
            case "@label":
                EnterLabel(argument);
                break;
            case "@call":
                Advance();
                Call(label, script);
                break;
            case "@jump":
                Jump(label, script, refreshScene: true);
                break;
            case "@if" or "@elseif" or "@else":
                HandleIfBlock(enter: word == "@if");
                break;
            case "@endif":
                Advance();
                break;
            case "@return":
                // It moves on first, so that a return with no frame to leave is not met again for ever.
                Advance();
                Return(int.TryParse(argument, out int times) ? times : 1);
                break;
            case "@end":
                Pause();
                break;
            default:
                return false;
        }

        return true;
    }

    private void EnterLabel(string label)
    {
        if (saveStyle == SaveFrequency.SaveEveryLabel)
            Save(atNextLine: false);

        stack.labelName = label;
        stack.lineNo++;
        stack.lineOffset = 1;
    }

    /// <summary>Evaluates a line, and gives the routine that it returned, if any.</summary>
    private IEnumerator? RunLua(string line)
    {
        if (Begins(line, CommentMark))
            return null;

        int lineNo = stack.lineNo;
        string? awaited = After("@", line);
        if (awaited is null)
            Log.Info($"line:{lineNo},cmd:{line}");

        object? result = line == "" ? null : Evaluate(awaited ?? line).UserData?.Object;
        if (awaited is not null && result is not (null or IEnumerator))
            Log.Info($"{lineNo}行，@开头的指令不是IEnumrator");
        return result as IEnumerator;
    }

    private bool OpensBranchThatHolds(string line) =>
        (After("@if ", line) ?? After("@elseif ", line)) is { } condition ? Holds(condition) : Begins(line, "@else");

    private bool Holds(string condition)
    {
        var result = Evaluate(condition);
        if (result.Type != DataType.Boolean)
            Log.Error("If block exp is not boolean type");
        return result is { Type: DataType.Boolean, Boolean: true };
    }

    private DynValue Evaluate(string expression) =>
        luaEnv.Interpreter.DoString("return " + expression, codeFriendlyName: stack.scriptName).ToScalar();

    private void Advance()
    {
        stack.lineNo++;
        stack.lineOffset++;
    }

    private void Step()
    {
        Advance();
        if (!saveLater)
            return;

        saveLater = false;
        Save(atNextLine: false);
    }
}
