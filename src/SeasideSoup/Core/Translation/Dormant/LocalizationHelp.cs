namespace SeasideSoup;

/// <summary>Marks an object for a translator's attention. It does nothing.</summary>
public sealed class LocalizationHelp : Component;
