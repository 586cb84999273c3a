using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// The camera's walks into the room and back.
public sealed partial class TitleSceneController
{
    /// <summary>How much smaller the camera's size is inside the room than behind the title.</summary>
    private const float CloseIn = 0.97f;

    private static readonly Vector2 TreeAside = new(10, 3.08f), WallAside = new(-8.3f, -0.92f);

    private static void MoveScenery(Picture scenery, Vector2 to, float alpha, float seconds = 1)
    {
        scenery.Owner.MoveTo(to, seconds, Ease.InOutSine);
        scenery.FadeTo(alpha, 1);
    }

    private IEnumerator showFocusToChair()
    {
        AllowRoomTaps(false);
        Sound("footshort");
        TweenBloom(TitleScene.RoomBloom);
        MoveScenery(dayFTree1Spr, TreeAside, alpha: 0);
        WalkIn(TitleScene.ChairView);
        yield return Wait.Seconds(1);
        AllowRoomTaps(true);
    }

    private IEnumerator showFocusToViolin()
    {
        AllowRoomTaps(false);
        Sound("footshort");
        ReturnBlueToViolin();
        MoveScenery(nightFTree1Spr, TreeAside, alpha: 0);

        if (Flag(NightGuide) == 0)
        {
            yield return LookForYellow();
            Pan(TitleScene.ViolinView, 1.5f);
            MoveScenery(nightWallSpr, WallAside, alpha: 0, 1.5f);
        }
        else
        {
            Music(Host.Blue.Music);
            MoveScenery(nightWallSpr, WallAside, alpha: 0);
            WalkIn(TitleScene.ViolinView);
        }

        yield return Wait.Seconds(1);
        AllowRoomTaps(true);
    }

    /// <summary>On the first night the player goes to the chair, as always, finds it empty, and hears a violin.</summary>
    private IEnumerator LookForYellow()
    {
        WalkIn(TitleScene.ChairView);
        yield return Wait.Seconds(1);
        Music(Host.Blue.Music);
        yield return Wait.Seconds(2.5f);
        Pan(1.5f);
        yield return Wait.Seconds(3.5f);
    }

    private IEnumerator showFocusToTitle()
    {
        AllowRoomTaps(false);
        Utils.EnableInput(false);
        if (IsDay)
        {
            TweenBloom(TitleScene.TitleBloom);
            MoveScenery(dayFTree1Spr, RoomTemplates.DayTreePlace, alpha: 1);
        }
        else
        {
            MoveScenery(nightFTree1Spr, RoomTemplates.NightTreePlace, alpha: 1);
        }

        WalkBack();
        yield return Wait.Seconds(1);
        Utils.EnableInput(true);
    }

    /// <summary>The night's stall stands aside, or is hidden, for as long as Little Blue is visited.</summary>
    private void BringBackStall()
    {
        var stall = nightWallSpr;
        if (!stall.Owner.Active)
            (stall.Owner.Active, stall.Owner.Position, stall.Alpha) = (true, WallAside, 0);
        MoveScenery(stall, RoomTemplates.NightWallPlace, alpha: 1);

        // Her violin would stick out from behind it.
        blueViolinAnim.FadeTo(0, 1).OnComplete(() => blueViolinAnim.Owner.Active = false);
    }

    private void WalkIn(float x) => Walk(x, CloseIn);

    private void WalkBack() => Walk(0, closer: 0);

    private void Walk(float x, float closer)
    {
        float size = bgCamera.Owner.Require<CameraAdjustBehavior>().DefaultOrtho - closer;
        bgCamera.ZoomTo(size, 1, Ease.InOutSine);
        Pan(x);
    }

    private void Pan(float x, float seconds = 1) => bgCamera.Owner.MoveTo(new(x, 0), seconds, Ease.InOutSine);

    private void TweenBloom(float intensity)
    {
        var bloom = bloomEffect;
        Tween.To(bloom, () => bloom.Intensity, value => bloom.Intensity = value, intensity, 1);
    }
}
