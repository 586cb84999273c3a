/*
 * Splits text at each brace pair: the words between tags become Words tokens, and each tag is
 * classified by TypeOf and given its parameters by ExtractParameters. Tokens keep the order of the
 * text. A last pass trims the words that directly follow a clearing tag. The parser only names the
 * tags and applies none of their effects.
 */
using System.Text.RegularExpressions;

namespace Vantrel;

/// <summary>Cuts a text with tags in braces into tokens. The game's own lines use the label's mark-up instead.</summary>
public static partial class TextTagParser
{
    /// <summary>
    /// The lazy match stops at the first closing brace, so "{b}x{/b}" gives two tags and not one.
    /// The dot doesn't match a line feed, so braces spanning two rows stay words.
    /// </summary>
    [GeneratedRegex(@"\{.*?\}")]
    private static partial Regex Tag { get; }

    public static string GetTagHelp() => """
        {b} {/b} bold, {i} {/i} italic, {color=red} {/color}, {size=30} {/size}, {sprite=0}
        {s} or {s=60} {/s} writing speed, {w} or {w=0.5} wait, {wp} or {wp=0.5} {/wp} wait at punctuation
        {wi} wait for input, {wc} wait for input and clear, {wvo} wait for the voice, {c} clear, {x} end the line
        {vpunch=10,0.5} {hpunch=10,0.5} {punch=10,0.5} shake the screen, {flash=0.5} flash it, {m=Name} send a message
        {audio=Name} {audioloop=Name} {audiopause=Name} {audiostop=Name}
        """;

    /// <summary>
    /// "Hi{w=0.5}there" becomes Words "Hi", Wait with "0.5", and Words "there". An empty text gives
    /// an empty list.
    /// </summary>
    public static List<TextTagToken> Tokenize(string storyText)
    {
        var tokens = new List<TextTagToken>();
        int position = 0;
        foreach (Match tag in Tag.Matches(storyText))
        {
            AddWordsToken(tokens, storyText[position..tag.Index]);
            AddTagToken(tokens, tag.Value);
            position = tag.Index + tag.Length;
        }

        AddWordsToken(tokens, storyText[position..]);

        // Writers begin a new row after a clearing tag, and that row break must not open the new page.
        foreach (var (before, token) in tokens.Zip(tokens.Skip(1)))
        {
            // Only the token right after the clearing tag is trimmed. Words made up of white space
            // alone stay in the list as an empty string.
            if (token.type == TokenType.Words && before.type is TokenType.Clear or TokenType.WaitForInputAndClear)
                token.paramList[0] = token.paramList[0].TrimStart(' ', '\t', '\r', '\n');
        }

        return tokens;
    }

    private static void AddWordsToken(List<TextTagToken> tokens, string words)
    {
        // Adjacent tags, or a tag at either end of the text, leave an empty stretch that would
        // otherwise become a token.
        if (words != "")
            tokens.Add(new(TokenType.Words, [words]));
    }

    private static void AddTagToken(List<TextTagToken> tokens, string tagText)
    {
        // "{}" is dropped without a warning, while an unknown tag is logged and dropped. Neither
        // shows up in the words.
        if (tagText is not ['{', .. { Length: > 0 } tag, '}'])
            return;

        if (TypeOf(tag) is not TokenType.Invalid and var type)
            tokens.Add(new(type, ExtractParameters(tag)));
        else
            Log.Warning("Invalid text tag " + tag);
    }

    /// <summary>
    /// Cuts at the first "=" only, so "m=a=b" keeps "a=b" whole. "punch=10, 0.5" gives "10" and
    /// "0.5", "w" gives an empty list, and "w=" gives one empty string.
    /// </summary>
    private static List<string> ExtractParameters(string tag) =>
        tag.Split('=', 2) is [_, var values] ? [.. values.Split(',', StringSplitOptions.TrimEntries)] : [];

    /// <summary>
    /// A tag with a value is matched by its name plus "=", so "w=0.5" is looked up as "w=". That
    /// lets each tag state whether a value is required, optional or refused: "color" alone and
    /// "b=1" are both Invalid. Case and spaces count.
    /// </summary>
    private static TokenType TypeOf(string tag) => (tag.Split('=', 2) is [var name, _] ? name + "=" : tag) switch
    {
        "b" => TokenType.BoldStart,
        "/b" => TokenType.BoldEnd,
        "i" => TokenType.ItalicStart,
        "/i" => TokenType.ItalicEnd,
        "color=" => TokenType.ColorStart,
        "/color" => TokenType.ColorEnd,
        "size=" => TokenType.SizeStart,
        "/size" => TokenType.SizeEnd,
        "sprite=" => TokenType.Sprite,
        "w" or "w=" => TokenType.Wait,
        "wi" => TokenType.WaitForInputNoClear,
        "wc" => TokenType.WaitForInputAndClear,
        "wp" or "wp=" => TokenType.WaitOnPunctuationStart,
        "/wp" => TokenType.WaitOnPunctuationEnd,
        "c" => TokenType.Clear,
        "s" or "s=" => TokenType.SpeedStart,
        "/s" => TokenType.SpeedEnd,
        "x" => TokenType.Exit,
        "m=" => TokenType.Message,
        "vpunch" or "vpunch=" => TokenType.VerticalPunch,
        "hpunch" or "hpunch=" => TokenType.HorizontalPunch,
        "punch" or "punch=" => TokenType.Punch,
        "flash" or "flash=" => TokenType.Flash,
        "audio=" => TokenType.Audio,
        "audioloop=" => TokenType.AudioLoop,
        "audiopause=" => TokenType.AudioPause,
        "audiostop=" => TokenType.AudioStop,
        "wvo" => TokenType.WaitForVoiceOver,
        _ => TokenType.Invalid,
    };
}
