/*
 * Handles the hosts as figures in the room. A tap starts the routine of the figure hit: Startle
 * locks input and shows a bubble, ComeOver fades the figure out and waits for the camera to draw
 * back, and then the greeting begins on the stage. The Return methods put a figure back in her
 * place when she leaves the conversation.
 */
namespace SeasideSoup;

// The hosts as they sit and stand in the room, and what a tap on them does.
public sealed partial class TitleSceneController
{
    private void ShowRoom() => (dayRoot.Active, nightRoot.Active) = (IsDay, !IsDay);

    /// <summary>Lets the host be tapped, and tells the player so.</summary>
    private void AllowRoomTaps(bool allow)
    {
        // One value drives both, so the hint is never left showing while taps are refused.
        // Refusing hides it at once, without a fade.
        Chapter.AllowInvestigation = tapHint.Owner.Active = allow;
        if (!allow)
            return;

        tapHint.Owner.Child("Day").Active = IsDay;
        tapHint.Owner.Child("Night").Active = !IsDay;
        tapHint.FadeIn(0.5f);
    }

    private void SeatYellow()
    {
        yellowChairAnim.Owner.Active = butterFlyAnim.Owner.Active = true;
        // Undoes onYellowChairClicked, which leaves both at alpha 0 and inactive, and the head
        // smiling.
        yellowChairAnim.Alpha = butterFlyAnim.Alpha = 1;
        yellowChairAnim.SetAttachment("head", "小黄看海");
    }

    private Tween ReturnYellowToChair()
    {
        SeatYellow();
        butterFlyAnim.FadeIn(0.5f);
        // Both fades last 0.5 seconds, so waiting on the chair's tween covers the butterfly too.
        return yellowChairAnim.FadeIn(0.5f);
    }

    private void ReturnBlueToViolin()
    {
        // If she is already there, neither the fade nor the looped playing starts over.
        if (blueViolinAnim.Owner.Active)
            return;

        blueViolinAnim.Owner.Active = true;
        blueViolinAnim.FadeIn(0.5f);
        blueViolinAnim.Play(0, "拉琴", loop: true);
    }

    private void onBackgroundAreaClicked(string key, SceneObject obj)
    {
        if (key == "YellowChair")
            StartRoutine(onYellowChairClicked());
        else if (key == "BlueViolin")
            StartRoutine(onBlueViolinClicked());
    }

    private IEnumerator onYellowChairClicked()
    {
        yield return Startle(yellowChairAnim, dayRoot, bubbleOffset: 0.18f);
        yellowChairAnim.SetAttachment("head", "小黄惊讶");
        yield return Wait.Seconds(0.8f);
        yellowChairAnim.SetAttachment("head", "小黄微笑");
        // ComeOver removes just the one figure it is given, so the butterfly has to go first.
        yield return butterFlyAnim.FadeTo(0, 0.8f);
        butterFlyAnim.Owner.Active = false;
        yield return ComeOver(yellowChairAnim);
        StartRoutine(handleGreetingDay(PressStart));
    }

    private IEnumerator onBlueViolinClicked()
    {
        yield return Startle(blueViolinAnim, nightRoot, bubbleOffset: -0.11f);
        yield return blueViolinAnim.Play(0, "转身");
        yield return ComeOver(blueViolinAnim);
        StartRoutine(handleGreetingNight(PressStart));
    }

    private IEnumerator Startle(SkeletonView figure, SceneObject room, float bubbleOffset)
    {
        // Input stays off until showFocusToTitle turns it on again, so a caller must go on to
        // ComeOver.
        Utils.EnableInput(false);
        tapHint.Owner.Active = false;
        yield return showBubbleAt(figure.Owner, room, new(bubbleOffset, 0), disappareDelay: 0.8f);
    }

    /// <summary>The figure leaves its place, to appear on the stage when the camera has drawn back.</summary>
    private IEnumerator ComeOver(SkeletonView figure)
    {
        yield return figure.FadeTo(0, 0.5f);
        // ReturnBlueToViolin relies on this: it brings her back only if she is inactive.
        figure.Owner.Active = false;
        yield return showFocusToTitle();
    }

    private static IEnumerator showBubbleAt(SceneObject target, SceneObject parent, Vector2 offset, float disappareDelay)
    {
        var bubble = Utils.Open<SkeletonView>("Prefabs/Bubble", parent);
        var box = target.Require<BoxCollider>();
        // Puts the bubble at the top edge of the collider: with an offset Y of 0.5 and a height of
        // 2 it lies 0.5 + 1 = 1.5 above the target, plus the given offset.
        bubble.Owner.Position = target.Position + offset + new Vector2(0, box.Offset.Y + box.Size.Y / 2);

        Sound("appear", channel: 1);
        yield return bubble.Play(0, "appear");
        yield return Wait.Seconds(disappareDelay);
        bubble.Owner.Destroy();
    }
}
