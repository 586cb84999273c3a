/*
 * Checks speakers, background and cut-ins on the stage, and the size of the camera. Calls such as
 * Show, Hide and BGZoom start motion that runs on over later frames, so the tests step the game
 * and then read position, alpha and IsLive. Where a test takes a skip argument,
 * TmpData.Instance.Skip makes the same motion end at once. Positions count from the middle of the
 * screen, and 60 frames make a second.
 */
using static SeasideSoup.Tests.Conversation;

namespace SeasideSoup.Tests;

public class StageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_speaker_slides_in_and_out_unless_the_player_is_skipping(bool skip)
    {
        using var talk = new Conversation();
        TmpData.Instance.Skip = skip;

        talk.Stage.Show(Yellow, "小黄-普通", "正常", "C", "L", 0, 0.5f);
        var view = talk.Stage.GetActiveCharacterFromName(Yellow)!;
        // Coming from L, the view starts 150 to the left and transparent; skipping puts it in its
        // final state within the call itself.
        Assert.Equal(skip ? (0, 1) : (-150, 0), (view.RectT.X, view.GetRawImage.Alpha));
        talk.Game.Run(0.5f);
        Assert.Equal((0, 1), (view.RectT.X, view.GetRawImage.Alpha));

        var hops = talk.Game.Start(talk.Stage.JumpMove(Yellow));
        Assert.InRange(talk.Game.Until(() => hops.IsDone), skip ? 0 : 36, skip ? 0 : 37);
        Assert.Equal(view.YOffsetNormal, view.RectT.Y);

        talk.Stage.Hide(Yellow, 0.5f, "R");
        // 0.5 s are 30 frames. When skipping, the view is gone before a single frame has passed.
        Assert.Equal(skip ? 0 : 30, talk.Game.Until(() => !view.IsLive));
        talk.Game.Step();
        // Leaving to R shifts the view by 100, less than the 150 of the way in; a skipped exit
        // does not shift it at all.
        Assert.Equal(skip ? 0 : 100, view.RectT.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_goes_on_after_its_step_has_ended_and_frees_the_anchor_that_was_left(bool skip)
    {
        using var talk = new Conversation();
        var view = talk.Enter(Yellow);
        TmpData.Instance.Skip = skip;

        var move = talk.Game.Start(talk.Stage.MoveCharacter(Yellow, "R", 0.5f));
        talk.Game.Step();
        // The routine is over after one frame while the slide still has most of its 0.5 s to go,
        // so a finished step does not mean that the speaker has arrived.
        Assert.Equal((true, skip), (move.IsDone, view.RectT.X == 360));

        // The anchor C is free as soon as the move begins. Were it still held, this newcomer would
        // drive off the speaker who is on the way to R.
        talk.Enter(Blue);
        talk.Game.Run(1);
        Assert.Equal((true, new Vector2(360, view.YOffsetNormal)), (view.IsLive, view.RectT.Position));
    }

    [Fact]
    public void The_background_zooms_over_time_or_at_once_and_the_later_zoom_holds()
    {
        using var talk = new Conversation();
        var frame = talk.Stage.Background.Owner;
        talk.Stage.SetBG("Bakery");

        talk.Stage.BGZoom(100, -40, 2, 1, Ease.Linear);
        talk.Game.Run(0.5f);
        // Halfway through one second, 100 has come to 50 and the scale from 1 to 1.5. One frame is
        // worth 100 / 60 = 1.7 in position and 0.017 in scale, which the tolerances allow for.
        Assert.Equal(50, frame.X, tolerance: 2);
        Assert.Equal(1.5f, frame.Scale.Y, tolerance: 0.02f);

        talk.Stage.BGZoom(0, 0, 1, 0, Ease.Linear);
        talk.Game.Run(1);
        // The first zoom had half its time left; had it gone on, the frame would have ended at
        // 100, -40 and scale 2.
        Assert.Equal((Vector2.Zero, Vector2.One), (frame.Position, frame.Scale));
    }

    [Fact]
    public void A_new_face_or_a_close_up_keeps_the_view_and_does_not_fade_it_in_again()
    {
        using var talk = new Conversation();
        var view = talk.Enter(Yellow);

        talk.Stage.Show(Yellow, null, "难过", "C", "C", 0, 0.5f);
        // Read in the same frame as the call: an alpha of 1 shows that the 0.5 s fade was not
        // started for a speaker already on stage.
        Assert.Equal(("难过.e0", 1, 0.8f), (view.skAnim.GetAttachment("eyes"), view.GetRawImage.Alpha, view.GetRawImage.Owner.Scale.X));

        talk.Stage.Show(Yellow, "小黄-普通u", "病娇", "C", "C", 0, 0.5f);
        // The close-up picture changes scale and height on the same view, 0.8 becoming 1, so
        // references to the view stay valid.
        Assert.Equal((1, view.YOffsetScaled), (view.GetRawImage.Owner.Scale.X, view.RectT.Y));
        talk.Say("……");
        talk.Game.Step(10);
        talk.Game.Screenshot("stage-close-up");
    }

    [Fact]
    public void A_speaker_shown_again_while_leaving_stays()
    {
        using var talk = new Conversation();
        var view = talk.Enter(Yellow);
        talk.Stage.Hide(Yellow, 0.5f, "R");
        talk.Game.Step(10);

        // A third of the way through the 30 frames of leaving; showing the speaker must cancel the
        // rest, or the view would be removed later.
        talk.Enter(Yellow);
        talk.Game.Run(1);

        Assert.Equal((true, 0, 1), (view.IsLive, view.RectT.X, view.GetRawImage.Alpha));
    }

    [Theory]
    [InlineData("C", false)]
    [InlineData("nowhere", false)]
    [InlineData("", false)]
    [InlineData("R", true)]
    public void A_newcomer_drives_off_whoever_stands_at_the_same_anchor_and_an_unknown_one_is_the_middle(string anchor, bool bothStay)
    {
        using var talk = new Conversation();
        var first = talk.Enter(Yellow);

        var second = talk.Enter(Blue, at: anchor);
        talk.Game.Run(0.8f);

        // Only R lies right of the middle. The names nowhere and the empty one lead to C, where
        // the first speaker stands and has to go.
        Assert.Equal((bothStay, bothStay), (first.IsLive, second.RectT.X > 0));
    }

    [Fact]
    public void A_faded_speaker_is_passed_over_by_hiding_and_a_missing_one_is_no_harm()
    {
        using var talk = new Conversation();
        talk.Stage.Show(Blue, null, "正常", "C", "C", 0, 0);
        talk.Stage.Show(Blue, "没有", "正常", "C", "C", 0, 0);
        talk.Game.ExpectError("Character can't be added to stage");
        // Neither call above put a view on the stage, so there is nobody to hide and the result is
        // false.
        Assert.False(talk.Stage.HideAll(0));

        var view = talk.Enter(Yellow);
        talk.Stage.Fade(Yellow, 1, 0.5f);
        Assert.True(talk.Stage.HideAll(0));
        // A true result does not mean that the speaker has gone: the fading view is left alive.
        Assert.True(view.IsLive);
    }

    [Theory]
    [InlineData("记仇", "L")]
    [InlineData("递大福", "C")]
    [InlineData("loose", "nowhere")]
    public void A_cut_in_comes_and_goes_with_or_without_a_template_of_its_own(string key, string anchor)
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="90" height="90"><rect width="90" height="90"/></svg>""";
        using var talk = new Conversation(day: false, new() { Files = new() { ["UI/Cutin/loose.svg"] = Square } });
        // The host stands away from the anchor of the cut-in, so that the pixel sampled there
        // belongs to the background.
        talk.Enter(Blue, "腹黑", anchor == "L" ? "C" : "R");
        talk.Say("傲慢之罪，我记下了。");
        talk.Stage.HideC(key);
        var point = TestApp.PointOf(talk.Stage.GetPosition(anchor) ?? talk.Stage.GetPosition("C")!);
        var before = talk.Game.PixelAt(point.X, point.Y);

        talk.Stage.ShowC(key, anchor);
        // The cut-in starts out unseen and appears over the following frames.
        Assert.Equal(before, talk.Game.PixelAt(point.X, point.Y));
        talk.Game.Run(0.6f);
        Assert.NotEqual(before, talk.Game.PixelAt(point.X, point.Y));
        talk.Game.Screenshot("cutin-" + key);

        talk.Stage.HideC(key);
        talk.Stage.ShowC(key, anchor);
        // Three calls with no frame between them: the last one decides, and the cut-in must not
        // stay behind.
        talk.Stage.HideC(key);
        talk.Game.Until(() => !talk.Game.Has(key), frames: 20);
    }

    [Fact]
    public void Only_a_background_larger_than_the_screen_scrolls_or_catches_taps()
    {
        using var talk = new Conversation(options: new()
        {
            Catalogue = catalogue => catalogue.Templates["Prefabs/Wide"] = () => Fill("Wide", Color.Red).Sized(1600, 720),
        });
        var background = talk.Stage.Background;
        talk.Enter(Yellow);
        // The middle of the screen, where the host stands: neither the speaker nor the background
        // takes the tap.
        Assert.Null(HitTest.At(default));

        talk.Stage.SetBG("Wide");
        talk.Game.Drag(default, new(300, 300));
        // The drag of 300 stops at the edge of the picture: (1600 - 1280) / 2 = 160 across, and 0
        // down because the height of 720 leaves nothing over.
        Assert.Equal(new Vector2(160, 0), background.GetBG()!.Position);

        talk.Stage.SetBG("black");
        Assert.Equal((Color.Black, new Vector2(1440, 720)), (background.GetColor(), background.GetBG()!.Size));
        talk.Stage.SetBG("Bakery");
        Assert.Equal("BG/Bakery", background.GetBG()!.Require<Picture>().Texture!.ToString());
        Assert.Null(HitTest.At(default));

        talk.Stage.SetBG("");
        // The old background leaves the tree only with the next frame.
        talk.Game.Step();
        Assert.Empty(background.Owner.Children);
    }

    /// <summary>
    /// From 16:9 upwards the size stays 3.6. At 4:3 the same width would need 3.6 × (16/9) / (4/3)
    /// = 4.8, so 4.85 shows slightly more than that width.
    /// </summary>
    [Theory]
    [InlineData(4 / 3f, 4.85f)]
    [InlineData(16 / 9f, 3.6f)]
    [InlineData(2, 3.6f)]
    public void The_camera_widens_only_for_a_narrow_picture(float aspect, float size) =>
        Assert.Equal(size, CameraAdjustBehavior.OrthoFor(aspect), precision: 3);
}
