namespace Vantrel;

/// <summary>Hears what becomes of each line that a <see cref="Writer"/> shows.</summary>
public interface IWriterListener
{
    /// <summary>The next line was asked for while this one is shown.</summary>
    void OnInput(bool isKey);

    /// <summary>The first call of every line.</summary>
    void OnStart(string? audioFile);

    void OnPause();

    void OnResume();

    /// <summary>The last call of every line.</summary>
    void OnEnd(bool stopAudio);

    /// <summary>Never called: the reveal is not told glyph by glyph.</summary>
    void OnGlyph();

    /// <summary>The line's voice was started. Listeners must not be added or removed from here.</summary>
    void OnVoiceover(string? voiceOverClip);

    /// <summary>The line is fully shown; and again when the wait for the player begins.</summary>
    void OnWaitForInput();
}

/// <summary>Takes requests for the next line.</summary>
public interface IDialogInputListener
{
    void OnNextLineEvent(bool isKey);
}
