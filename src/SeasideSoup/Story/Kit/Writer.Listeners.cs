/*
 * Passes each turn of a line to two audiences: the run-wide WriterSignals first, then the
 * listeners registered on this writer, in the order they were added. A voice start goes to the
 * listeners alone.
 */
namespace Vantrel;

public partial class Writer
{
    private readonly List<IWriterListener> writerListeners = [];

    /// <summary>
    /// Duplicates are kept: a listener added twice hears everything twice and must be removed
    /// twice.
    /// </summary>
    public void AddListener(IWriterListener? listener)
    {
        if (listener is not null)
            writerListeners.Add(listener);
    }

    public void RemoveListener(IWriterListener? listener)
    {
        if (listener is not null)
            writerListeners.Remove(listener);
    }

    protected virtual void NotifyInput(bool isKey)
    {
        WriterSignals.DoWriterInput(this);
        Tell(listener => listener.OnInput(isKey));
    }

    protected virtual void NotifyStart(string? audioClip) => Tell(WriterState.Start, listener => listener.OnStart(audioClip));

    protected virtual void NotifyPause() => Tell(WriterState.Pause, listener => listener.OnPause());

    /// <summary>
    /// Waiting has no state of its own, so signal subscribers see another Pause, and only listeners
    /// can tell the two apart.
    /// </summary>
    protected virtual void NotifyWaitForInput() => Tell(WriterState.Pause, listener => listener.OnWaitForInput());

    protected virtual void NotifyResume() => Tell(WriterState.Resume, listener => listener.OnResume());

    protected virtual void NotifyEnd(bool stopAudio) => Tell(WriterState.End, listener => listener.OnEnd(stopAudio));

    protected virtual void NotifyGlyph()
    {
        WriterSignals.DoWriterGlyph(this);
        Tell(listener => listener.OnGlyph());
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the call, unlike the indexed loop in Tell.
    /// </summary>
    private void NotifyVoiceOver(string? voiceClip) => writerListeners.ForEach(listener => listener.OnVoiceover(voiceClip));

    private void Tell(WriterState state, Action<IWriterListener> news)
    {
        WriterSignals.DoWriterState(this, state);
        Tell(news);
    }

    private void Tell(Action<IWriterListener> news)
    {
        // By index, since a listener may come or go on hearing it.
        for (int i = 0; i < writerListeners.Count; i++)
            news(writerListeners[i]);
    }
}
