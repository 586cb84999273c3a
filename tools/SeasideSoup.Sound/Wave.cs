namespace SeasideSoup.Sound;

/// <summary>The curves and pitches that synthesis is built from.</summary>
public static class Wave
{
    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and is level outside.</summary>
    public static double Ease(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));

    public static double Strike(double time, double attack, double decay) => Ease(time / attack) * Math.Exp(-time / decay);

    public static double Swell(double time, double attack, double seconds) =>
        Ease(time / attack) * Ease((seconds - time) / (seconds - attack));

    /// <summary>The MIDI number of a white key such as "C4".</summary>
    public static int Key(string note) => "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '0' + 1);

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    public static double Hertz(string note) => Hertz(Key(note));
}
