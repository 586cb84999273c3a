/*
 * Follows the first scene from a fresh start, which goes straight to the title, to the language
 * chooser and the questions a phone has to ask. AtTheChooser brings the chooser up by storing a
 * language and loading "init" again; it can be given a TestPhone that records the requests made to
 * the system. Some tests click through the dialogs, while others call the behavior's methods
 * directly and look at the scene change that follows.
 */
namespace SeasideSoup.Tests;

public class FirstSceneTests
{
    [Fact]
    public void A_fresh_start_goes_straight_to_the_title_in_Simplified_Chinese()
    {
        using var game = TestGame.WithBareScenes();
        Assert.Equal(("Title", "PressStart"), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
        Assert.Equal((LanguageSupported.ZHCN, true), (TmpData.Instance.Language, StartupBehavior.HasStarted));

        // Set before "init" is loaded again, so a language dialog that flashes up for a single
        // frame fails the test.
        game.EachFrame = () => Assert.False(game.Has("LanguageDialog"));
        App.Scenes.Load("init");
        game.Step();
        game.UntilArrived();
        Assert.Equal("Title", game.SceneName);
    }

    /// <summary>
    /// Either way the game switches to ZHTW and the flag is cleared. Only with the flag set is the
    /// choice stored, and then the translation table is loaded a second time.
    /// </summary>
    [Theory]
    [InlineData(false, LanguageSupported.ZHCN, 1)]
    [InlineData(true, LanguageSupported.ZHTW, 2)]
    public void With_a_stored_language_it_waits_for_a_choice_which_is_kept_if_the_player_asked_to_choose(
        bool asked, LanguageSupported stored, int tableLoads)
    {
        using var game = AtTheChooser();
        TmpData.Instance.UserDefineLanguageFlag = asked;
        game.Screenshot("language");

        game.TapText("繁體中文");
        game.UntilArrived();

        Assert.Equal(("Title", LanguageSupported.ZHTW), (game.SceneName, TmpData.Instance.Language));
        Assert.Equal((stored, false), (GlobalSetting.Instance.userDefineLanguage, TmpData.Instance.UserDefineLanguageFlag));
        Assert.Equal(tableLoads, game.Logged.Count(line => line == "Translation Loaded"));
    }

    /// <summary>
    /// A name that matches no language, such as "Klingon", ends at ZHCN.
    /// </summary>
    [Theory]
    [InlineData("English", LanguageSupported.EN)]
    [InlineData("Spanish", LanguageSupported.SP)]
    [InlineData("Japanese", LanguageSupported.JP)]
    [InlineData("Klingon", LanguageSupported.ZHCN)]
    public void A_buttons_name_tells_its_language(string name, LanguageSupported language)
    {
        using var game = AtTheChooser();

        Step(game).OnClicked(Node(name));

        Assert.Equal(language, TmpData.Instance.Language);
    }

    [Fact]
    public void Missing_permissions_are_explained_with_working_links_and_then_asked_for()
    {
        var phone = new TestPhone { Unasked = [IPermissions.Storage, IPermissions.Phone] };
        using var game = AtTheChooser(phone);
        // Hides the chooser, so that the permission dialog is tested without it on screen.
        game.At("LanguageDialog").Active = false;
        game.Start(Step(game).showPermission());
        game.Run(0.3f);
        game.Screenshot("permission");

        var text = game.At<Label>("Content/Desc");
        foreach (int glyph in new[] { 0, text.Links[1].Start })
        {
            // Glyph bounds are measured from the label's corner with Y pointing down. Subtracting
            // half the size makes them relative to the centre, and the factor of -1 turns Y
            // upwards for the tap.
            var inText = text.Glyphs[glyph].Bounds.Center - text.Owner.Size / 2;
            game.TapAt(TestApp.PointOf(text.Owner) + inText * new Vector2(1, -1));
        }

        game.At<PermissionDialog>("PermissionConfirmDialog").SetLink();
        // Three entries for two taps: SetLink opens the privacy page once more.
        Assert.Equal([GlobalDB.PrivacyUrl, GlobalDB.TermsUrl, GlobalDB.PrivacyUrl], game.OpenedUrls);
        // Reading the links must not trigger a request; the system is asked only after the button
        // is tapped, and then for the phone before the storage.
        Assert.Empty(phone.Calls);

        game.TapText("知道了");
        game.UntilArrived();
        Assert.Equal([IPermissions.Phone, IPermissions.Storage], phone.Calls);
        Assert.Equal("Title", game.SceneName);
    }

    [Fact]
    public void A_desktop_has_no_permissions_to_ask_for()
    {
        using var game = AtTheChooser();

        // The 0 means that the routine ends without waiting, and the scene change is already under
        // way.
        Assert.Equal(0, game.RunToEnd(Step(game).showPermission()));
        Assert.True(game.Controller.IsChangingScene);
    }

    /// <summary>
    /// A status other than NotDetermined means the player has answered; Denied therefore makes no
    /// request, yet the scene still changes.
    /// </summary>
    [Theory]
    [InlineData(TrackingStatus.NotDetermined, 1)]
    [InlineData(TrackingStatus.Denied, 0)]
    public void Tracking_is_asked_about_only_once(TrackingStatus status, int requests)
    {
        var phone = new TestPhone { Status = status };
        using var game = AtTheChooser(phone);

        Step(game).delayStartIOS();

        Assert.Equal((requests, true), (phone.Calls.Count, game.Controller.IsChangingScene));
    }

    private static LanguageSelectionBehavior Step(TestGame game) => game.At<LanguageSelectionBehavior>("LanguageSelection");

    private static TestGame AtTheChooser(TestPhone? phone = null)
    {
        var game = TestGame.WithBareScenes(new() { Phone = phone });
        // The language must be stored before "init" loads, because without one the scene goes on
        // to the title and shows no chooser.
        GlobalSetting.Instance.userDefineLanguage = LanguageSupported.ZHCN;
        App.Scenes.Load("init");
        game.Run(1);
        return game;
    }
}
