/*
 * Builds the scene that the story tests share and wraps its usual steps. The constructor starts a
 * TestGame, places the stage, the choice list and the say dialog under the UI root, and only then
 * initialises the last two. Say and Offer return a running Routine, so a test steps the game and
 * watches IsDone. Disposing the conversation disposes the game.
 */
using Vantrel;

namespace SeasideSoup.Tests;

/// <summary>The game in a scene with a stage, a say dialog and a choice list over a backdrop.</summary>
internal sealed class Conversation : IDisposable
{
    public const string Yellow = "小黄", Blue = "小蓝";

    public Conversation(bool day = true, TestOptions? options = null)
    {
        Game = TestGame.InEmptyScene(options);
        Game.Data.StoryVars["is_day"] = day ? 1 : 0;
        Game.At<Picture>("Backdrop").Texture = Utils.LoadSprite(day ? "BG/Pier" : "BG/NightBeach");
        Game.Controller.UIRoot!.Holding(
            StoryTemplates.Stage(),
            StoryTemplates.ChoiceList().As(out DialogSelectionBehavior choices),
            StoryTemplates.SayDialog().As(out MainSayDialogBehavior dialog));
        (Choices, Dialog) = (choices, dialog);
        Choices.Init();
        Dialog.Init();
    }

    public TestGame Game { get; }

    public DialogSelectionBehavior Choices { get; }

    public MainSayDialogBehavior Dialog { get; }

    public StageBehavior Stage => StageBehavior.Instance;

    public Writer Writer => Dialog.GetWriter();

    public NativeAudioManager Audio => (NativeAudioManager)Game.Controller.AudioManager;

    /// <summary>Puts a host on the stage at once.</summary>
    public AnimationCharacter Enter(string who, string face = "正常", string at = "C")
    {
        Stage.Show(who, who + "-普通", face, at, "C", 0, duration: 0);
        return Stage.GetActiveCharacterFromName(who)!;
    }

    public Routine Say(string text, string? voice = null)
    {
        // Not waited for: with a duration of 0 there is no fade to sit through before the line
        // starts.
        Game.Start(Dialog.ShowDialog(0));
        return Game.Start(Dialog.Say(text, voice));
    }

    public Routine Offer(params string[] rows)
    {
        // These rows join the ones already added through Choices.AddItem, which keep the lower
        // indexes.
        foreach (string row in rows)
            Choices.AddItem(row);
        return Game.Start(Choices.ShowSelection());
    }

    public void Dispose() => Game.Dispose();
}
