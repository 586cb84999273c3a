/*
 * Plays music, effects and voices through NativeAudioManager and compares names and volumes as
 * game time is run forward. Time adds up within a test: AssertMusicAfter runs the game by the
 * given seconds and then looks, so consecutive calls follow one fade. The game is a field, which
 * gives a test its own instance because xUnit constructs the class anew for it.
 */
namespace SeasideSoup.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.InEmptyScene();

    private NativeAudioManager Audio => (NativeAudioManager)game.Controller.AudioManager;

    private AudioSource Music => Audio.BGMSource;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The old tune falls from 0.8 to 0.2 in 0.75 s of its one-second fade. Half a second later it
    /// is gone and the new one is 0.25 s into its rise, again at 0.2.
    /// </summary>
    [Fact]
    public void New_music_fades_in_to_the_players_volume_after_the_old_has_faded_out()
    {
        Audio.SetVolumeBGM(0.8f);
        Audio.PlayBGM("Blue", 1);
        AssertMusicAfter(0.5f, "Blue", 0.4f);
        AssertMusicAfter(0.6f, "Blue", 0.8f);

        Audio.PlayBGM("Yellow", 1);
        AssertMusicAfter(0.75f, "Blue", 0.2f);
        AssertMusicAfter(0.5f, "Yellow", 0.2f);

        game.ChangeScene("Empty");
        Assert.Equal(("Yellow", 0.8f), (Audio.GetPlayingBGMName(), Music.Volume));
    }

    [Fact]
    public void The_same_or_a_missing_tune_changes_nothing_and_no_name_stops_the_music()
    {
        Audio.PlayBGM("Blue", 0);
        // Were the tune started again, the volume half a second later would be 0.5 instead of 1.
        Audio.PlayBGM("Blue", 1);
        Audio.PlayBGM("NoSuchTune", 1);
        AssertMusicAfter(0.5f, "Blue", 1);

        Audio.PlayBGM("", 1);
        AssertMusicAfter(0.5f, "Blue", 0.5f);
        AssertMusicAfter(0.6f, null, 0);

        Audio.PlayBGM("Blue", 0);
        AssertMusicAfter(0, "Blue", 1);
    }

    /// <summary>
    /// The tune plays on during the 1.5 s pause fade, so its position stops at 1.5. While paused it
    /// has no playing name, and asking for it by PlayBGM does not wake it.
    /// </summary>
    [Fact]
    public void Paused_music_keeps_its_place_and_only_unpausing_brings_it_back()
    {
        Audio.PlayBGM("Blue", 0);
        Audio.PauseBGM(1.5f);
        game.Run(3);
        Audio.PlayBGM("Blue", 1);
        AssertMusicAfter(1, null, 0);
        Assert.Equal(1.5f, Audio.GetPlayingBGMLength(), 0.05f);

        Audio.UnpauseBGM(1.5f);
        AssertMusicAfter(0.75f, "Blue", 0.5f);
    }

    [Fact]
    public void A_fade_out_is_cut_short_by_the_end_of_the_clip_or_by_silence()
    {
        Audio.PlayBGM("Blue", 0);
        game.Runtime.Step(Audio.GetPlayingBGMRemainTime() - 0.4f);
        Audio.PlayBGM("Yellow", 1);
        // With 0.4 s of the clip left the change comes after about 24 frames, not the 60 of the
        // requested fade.
        Assert.InRange(game.Until(() => Audio.GetPlayingBGMName() == "Yellow"), 23, 26);

        Audio.SetVolumeBGM(0);
        Audio.StopBGM(1);
        Assert.Null(Music.Clip);
    }

    [Fact]
    public void A_later_volume_sweep_replaces_the_one_that_runs()
    {
        Audio.FadeBGM(1, 0, 2.5f);
        game.Run(0.5f);
        Audio.FadeBGM(0, 0.6f, 1);
        Assert.Equal(0, Music.Volume);

        // Three seconds go past the end of both sweeps; had the first gone on, it would have
        // finished later and left the volume at 0.
        game.Run(3);
        Assert.Equal(0.6f, Music.Volume);
    }

    [Fact]
    public void The_two_effect_channels_play_side_by_side_at_one_volume()
    {
        Audio.SetVolumeSE(0.3f);
        game.Controller.PlaySE("di1");
        game.Controller.PlaySE("popup", loop: true, channel: 1);
        game.Controller.PlaySE("NoSuchEffect");
        Assert.Equal([("di1", 0.3f), ("popup", 0.3f)], Audio.SESources.Select(source => (source.Clip!.Name, source.Volume)));

        game.Run(2);
        Assert.Equal([false, true], Audio.SESources.Select(source => source.IsPlaying));

        // The channel is silent at once despite the fade of 2. The volume is kept in the game's
        // data, but setting it does not write a save.
        Audio.StopSE(1, fadeout: 2);
        Assert.False(Audio.SESources[1].IsPlaying);
        Assert.Equal((0.3f, null), (game.Data.SeVolum, game.Saved));
    }

    [Fact]
    public void A_voice_has_a_level_only_while_it_speaks()
    {
        // The remaining time is -1 before any voice was played and 0 once one has ended.
        Assert.Equal((-1, 0), (Audio.GetPlayingVoiceRemainTime(), Audio.GetBusAnalyserPeak()));
        game.Data.VoiceVolum = 0.5f;
        float loudest = 0;
        game.EachFrame = () => loudest = Math.Max(loudest, Audio.GetBusAnalyserPeak());

        Audio.PlayVoice("No_blue");
        Audio.PlayVoice("NoSuchLine");
        Assert.Equal((true, 0.5f), (Audio.IsPlayingVoice(), Audio.VoiceSource.Volume));
        game.Until(() => !Audio.IsPlayingVoice());

        Assert.True(loudest > 0);
        Assert.Equal((0, 0), (Audio.GetPlayingVoiceRemainTime(), Audio.GetBusAnalyserPeak()));
    }

    private void AssertMusicAfter(float seconds, string? name, float volume)
    {
        game.Run(seconds);
        Assert.Equal(name, Audio.GetPlayingBGMName());
        Assert.Equal(volume, Music.Volume, 0.03f);
    }
}
