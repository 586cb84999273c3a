namespace SeasideSoup;

/// <summary>How near a build is to its release.</summary>
public enum ReleaseFlag { Develop, Alpha, Beta, Release }
