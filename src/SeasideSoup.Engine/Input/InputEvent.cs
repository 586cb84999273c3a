namespace SeasideSoup.Engine.Input;

/// <summary>Something the player did. Points are design pixels from the centre of the screen, y pointing up.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer is now at this point.</summary>
    public sealed record PointerMove(Vector2 Point) : InputEvent;

    /// <summary>The pointer's button went down or up.</summary>
    public sealed record PointerButton(bool IsDown) : InputEvent;

    /// <summary>The wheel turned; y is positive away from the player.</summary>
    public sealed record Wheel(Vector2 Notches) : InputEvent;

    /// <summary>A key went down, or repeats while held.</summary>
    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    /// <summary>A key was let go.</summary>
    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed text, or with <paramref name="IsFinal"/> off, what an input method is still composing.</summary>
    public sealed record TextEntry(string Text, bool IsFinal = true) : InputEvent;
}
