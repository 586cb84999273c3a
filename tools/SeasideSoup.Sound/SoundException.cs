namespace SeasideSoup.Sound;

/// <summary>A fault that the user can mend, shown without a stack trace.</summary>
public sealed class SoundException(string message) : Exception(message);
