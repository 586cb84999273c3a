namespace SeasideSoup;

/// <summary>A row to choose. A hidden one keeps its index, so that an index always means the same row.</summary>
public readonly record struct Choice(string Text, bool Shown = true, bool Asked = false)
{
    public static implicit operator Choice(string text) => new(text);
}

/// <summary>Questions that are offered again and again, each marked once it has been asked.</summary>
public sealed class QuestionSet(params Choice[] questions)
{
    public Choice[] Rows => questions;

    public bool AllAsked => questions.All(question => question.Asked);

    public void Mark(int row) => questions[row] = questions[row] with { Asked = true };
}
