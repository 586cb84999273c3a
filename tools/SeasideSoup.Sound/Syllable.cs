namespace SeasideSoup.Sound;

/// <summary>A sung sound, spelt roughly in pinyin, that slides between two MIDI keys. With no sound it is a rest.</summary>
public sealed record Syllable(string Sound, double Seconds, double Key = 0, double EndKey = 0, double Stress = 1)
{
    public bool IsRest => Sound.Length == 0;

    /// <summary>Reads "pu:D5-C5:3": the sound, its note or slide, and its length in beats.</summary>
    public static Syllable Parse(string text, double beat)
    {
        if (text.Split(':') is not [var sound, var slide, var beats])
            throw new SoundException($"\"{text}\" is not of the form sound:note:beats.");

        string[] notes = slide.Split('-');
        return new Syllable(sound, double.Parse(beats) * beat, Wave.Key(notes[0]), Wave.Key(notes[^1]));
    }
}
