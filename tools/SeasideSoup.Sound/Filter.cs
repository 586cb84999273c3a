/*
 * Splits a signal into low, band and high parts, sample by sample. The two fields carry over
 * between calls, so each channel needs its own instance.
 */
namespace SeasideSoup.Sound;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class Filter(int rate, double q = 0.707)
{
    private double first;
    private double second;

    public (double Low, double Band, double High) Step(double input, double hertz)
    {
        double g = Math.Tan(Math.PI * hertz / rate);
        double high = (input - (1 / q + g) * first - second) / (1 + g / q + g * g);
        double band = g * high + first;
        double low = g * band + second;
        first = g * high + band;
        second = g * band + low;
        // Dividing by q gives the band a gain of 1 at its centre.
        return (low, band / q, high);
    }
}
