/*
 * Notes each lifecycle callback in a diary list that the test supplies, as the owner's name and a
 * word, so probes sharing one list record their order across objects.
 */
namespace SeasideSoup.Tests;

/// <summary>A component that writes down what happens to it.</summary>
public sealed class Probe(List<string>? diary = null) : Component
{
    /// <summary>
    /// Runs after "wake" is noted, so whatever it sets off is written later in the diary.
    /// </summary>
    public Action? Waking { get; init; }

    public Action? Updating { get; init; }

    protected override void OnWake()
    {
        Note("wake");
        Waking?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    /// <summary>
    /// Updates are not noted; they only run the action, if one was given.
    /// </summary>
    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string what) => diary?.Add($"{Owner.Name} {what}");
}
