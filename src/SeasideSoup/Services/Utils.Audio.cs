namespace SeasideSoup;

/// <summary>The kinds of clip, each named as its folder is.</summary>
public enum AudioType { SE, BGM, Voice }

public static partial class Utils
{
    public static AudioClip? LoadAudioClip(AudioType type, string? name) =>
        string.IsNullOrEmpty(name) ? null : App.Assets.Load<AudioClip>($"Audio/{type}/{name}");
}
