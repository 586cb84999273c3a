namespace Vantrel;

/// <summary>What a piece of tagged text is.</summary>
public enum TokenType
{
    Invalid, Words,
    BoldStart, BoldEnd, ItalicStart, ItalicEnd, ColorStart, ColorEnd, SizeStart, SizeEnd, Sprite,
    Wait, WaitForInputNoClear, WaitForInputAndClear, WaitOnPunctuationStart, WaitOnPunctuationEnd,
    Clear, SpeedStart, SpeedEnd, Exit, Message,
    VerticalPunch, HorizontalPunch, Punch, Flash,
    Audio, AudioLoop, AudioPause, AudioStop, WaitForVoiceOver,
    Lua,
}

/// <summary>A tag with its parameters, or a stretch of words as its one parameter.</summary>
public sealed record TextTagToken(TokenType type, List<string> paramList);
