/*
 * Relays writer events to subscribers that hold no reference to a writer. The public events add
 * and remove handlers on one shared Subscribers object, and the Do methods invoke the matching
 * delegate there, passing the writer so that a handler can tell which one spoke.
 */
namespace Vantrel;

/// <summary>The turns that a line takes, as <see cref="WriterSignals"/> tells them.</summary>
public enum WriterState { Invalid, Start, Pause, Resume, End }

/// <summary>What every writer of the run does, for whoever has no writer at hand to listen to.</summary>
public static class WriterSignals
{
    public static event Action<Writer, TextTagToken, int, int>? OnTextTagToken { add => Run.Token += value; remove => Run.Token -= value; }

    public static event Action<Writer, WriterState>? OnWriterState { add => Run.State += value; remove => Run.State -= value; }

    public static event Action<Writer>? OnWriterInput { add => Run.Input += value; remove => Run.Input -= value; }

    public static event Action<Writer>? OnWriterGlyph { add => Run.Glyph += value; remove => Run.Glyph -= value; }

    private static Subscribers Run => App.Shared<Subscribers>();

    public static void DoTextTagToken(Writer writer, TextTagToken token, int index, int maxIndex) =>
        Run.Token?.Invoke(writer, token, index, maxIndex);

    /// <summary>
    /// Handlers run at once, inside the writer's own call, so an exception in one reaches the
    /// writer. With no subscribers nothing happens.
    /// </summary>
    public static void DoWriterState(Writer writer, WriterState writerState) => Run.State?.Invoke(writer, writerState);

    public static void DoWriterInput(Writer writer) => Run.Input?.Invoke(writer);

    public static void DoWriterGlyph(Writer writer) => Run.Glyph?.Invoke(writer);

    /// <summary>
    /// Plain delegate fields, because an event could not be invoked from the enclosing class.
    /// </summary>
    private sealed class Subscribers
    {
        public Action<Writer, TextTagToken, int, int>? Token;
        public Action<Writer, WriterState>? State;
        public Action<Writer>? Input;
        public Action<Writer>? Glyph;
    }
}
