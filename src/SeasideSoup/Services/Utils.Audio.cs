namespace SeasideSoup;

/// <summary>The kinds of clip, each named as its folder is.</summary>
public enum AudioType { SE, BGM, Voice }

public static partial class Utils
{
    public static AudioClip? LoadAudioClip(AudioType type, string? name) =>
        string.IsNullOrEmpty(name) ? null : App.Assets.Expect<AudioClip>($"Audio/{type}/{name}", LogLevel.Warning);
}
