namespace SeasideSoup.Engine.Audio;

/// <summary>A named level that sources are routed through. Its gain also holds for the buses below it.</summary>
public sealed record AudioBus(string Name, float Gain = 1, AudioBus[]? Buses = null)
{
    /// <summary>This bus and all below it, parents first, each with the gain that a source routed to it ends up with.</summary>
    public IEnumerable<AudioBus> Flatten() =>
        (Buses ?? []).SelectMany(bus => (bus with { Gain = bus.Gain * Gain }).Flatten()).Prepend(this);
}
