namespace SeasideSoup;

/// <summary>A row of the question page: one option.</summary>
public sealed class QuestionItemBehavior : Component
{
    public Label QuestionText { get => field ??= Owner.Child<Label>("Text/"); private set; }

    public Button QuestionButton => Owner.Require<Button>();

    public void Init() => QuestionText = Owner.Child<Label>("Text/");
}
