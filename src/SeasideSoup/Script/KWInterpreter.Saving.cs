namespace SeasideSoup;

// Snapshots. A frame is kept as a distance from its label, so that it survives edits elsewhere in the script.
public sealed partial class KWInterpreter
{
    private SaveState lastSave = new();
    private bool saveLater;

    public SaveFrequency saveStyle { get; set; } = SaveFrequency.SaveManual;

    /// <summary>The last snapshot that was taken or restored.</summary>
    public SaveState GetCurrentSaveData() => lastSave;

    /// <summary>Asks for a snapshot once the current line is over.</summary>
    public void SaveLater() => saveLater = true;

    public SaveState Save(bool atNextLine)
    {
        lastSave = currentSave.cloneOnlyScript();
        var current = lastSave.CallStack[^1];
        if (atNextLine)
            current.lineNo++;

        foreach (var frame in lastSave.CallStack)
            frame.lineOffset = frame.lineNo - (LabelLineOf(frame) ?? 0);
        lastSave.nextLine = cache.TextAt(current.lineNo);
        return lastSave;
    }

    /// <summary>Resumes at the snapshot's line; at its label when that line has changed; at the top when the label is gone too.</summary>
    public void Load(SaveState sv)
    {
        lastSave = sv;
        if (sv.CallStack.Count == 0)
            return;

        if (sv.CallStack.Find(frame => !scripts.ContainsKey(frame.scriptName)) is { } elsewhere)
        {
            LoadScript(elsewhere.scriptName, " ", onlyChangeStack: false);
            return;
        }

        sv.CallStack.ForEach(Realign);
        currentSave = sv.cloneOnlyScript();
        (cache, loadOver) = (scripts[stack.scriptName], true);
        if (cache.TextAt(stack.lineNo) != sv.nextLine)
            RollBack();
    }

    private int? LabelLineOf(CallStackInfo frame) => scripts.GetValueOrDefault(frame.scriptName)?.LineOf(frame.labelName);

    private void Realign(CallStackInfo frame)
    {
        if (LabelLineOf(frame) is { } labelLine)
            frame.lineNo = labelLine + frame.lineOffset;
        else
            Trace.WriteLine($"存档中的标签({frame.labelName}, 属于文件{frame.scriptName})不再存在，读档将保持行号不变");
    }

    private void RollBack()
    {
        Trace.WriteLine($"存档处命令不一致(所处行号:{stack.lineNo})，将回退到当前标签位置");
        int? labelLine = LabelLineOf(stack);
        if (labelLine is null)
            Trace.WriteLine($"标签{stack.labelName}也不存在，咱们从头开始");
        stack.lineNo = labelLine ?? 0;
    }
}
