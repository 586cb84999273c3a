namespace SeasideSoup;

// How far the player has come in each label, so that skipping can be kept to lines that were seen before.
public sealed partial class KWInterpreter
{
    private Dictionary<string, int> readLabel = [];

    private string CurrentMarkKey => MarkKey(stack.scriptName, stack.labelName);

    public bool IsLabelReaded(string script, string? label) => readLabel.ContainsKey(MarkKey(script, label));

    public bool IsCurrentLableReaded() => readLabel.ContainsKey(CurrentMarkKey);

    public bool IsCurrentLineReaded() => readLabel.TryGetValue(CurrentMarkKey, out int mark) && stack.lineOffset < mark;

    private static string MarkKey(string script, string? label) => $"{script} {label}";

    private void MarkRead() => readLabel[CurrentMarkKey] = Math.Max(readLabel.GetValue(CurrentMarkKey, int.MinValue), stack.lineOffset - 1);
}
