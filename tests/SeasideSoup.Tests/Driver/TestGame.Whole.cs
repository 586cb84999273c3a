namespace SeasideSoup.Tests;

// What holds from one scene, and one run, to the next.
public sealed partial class TestGame
{
    /// <summary>Closes the game as a player would, and gives what the next start needs in order to go on from its save.</summary>
    public TestOptions Close()
    {
        var next = new TestOptions { Start = new DirectStart(Language: TmpData.Instance.Language), Now = Clock.GetLocalNow() };
        Runtime.Dispose();
        AssertNoComplaints();
        next = next with { SaveText = File.ReadAllText(SavePath) };
        Dispose();
        return next;
    }

    /// <summary>Just after a scene change: waits out the fades, and checks that the scene's own music is heard at full volume.</summary>
    public void AssertRightMusic()
    {
        string[] tunes = (SceneName, PersistenceData.Current.CurrentLoadArg) switch
        {
            ("Soup", _) => ["Mist1", "Mist2", "Mist3"],
            (_, TitleSceneController.PressStart) => [Data.IsDay ? "SeaDay" : "SeaNight"],
            _ => [Data.IsDay ? Host.Yellow.Music : Host.Blue.Music],
        };

        Run(4);
        var audio = (NativeAudioManager)Controller.AudioManager;
        if (!tunes.Contains(audio.GetPlayingBGMName()) || audio.BGMSource.Volume != Data.BgmVolum)
            Fail($"The music is '{audio.GetPlayingBGMName()}' at {audio.BGMSource.Volume}, not {string.Join(" or ", tunes)}.");
    }
}
