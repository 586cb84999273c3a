namespace SeasideSoup.Engine.Input;

/// <summary>Something the player did. Points are design pixels from the centre of the screen, y pointing up.</summary>
public abstract record InputEvent
{
    public sealed record PointerMove(Vector2 Point) : InputEvent;

    public sealed record PointerButton(bool IsDown) : InputEvent;

    public sealed record Wheel(Vector2 Notches) : InputEvent;

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Typed text, or with <paramref name="IsFinal"/> off, what an input method is still composing.</summary>
    public sealed record TextEntry(string Text, bool IsFinal = true) : InputEvent;
}
