/*
 * Builds the scene trees of the house ad and the age question. Each tree catches its parts in out
 * variables while it is put together, and only then attaches the component that needs them, so
 * that component has to come last.
 */
namespace SeasideSoup;

/// <summary>What the local stand-ins put on screen.</summary>
public static class StandInTemplates
{
    /// <summary>
    /// HouseAdBehavior fades the whole tree in through the Group on this root, and writes the
    /// countdown's text itself.
    /// </summary>
    public static SceneObject HouseAd() =>
        Node("HouseAd").With(new Canvas { Order = Theme.AdOrder }).With<Group>().With<Blocker>().Holding(
            Fill("Backdrop", Theme.Night.WithAlpha(0.94f)).Stretch(),
            Panel("Frame", 940, 636).Holding(
                Node("Screen").With<Mask>().Sized(880, 495).At(y: 42).Holding(
                    Figure("Clip", "Skeletons/HouseAd").As(out SkeletonView clip),
                    Label("Slogan", Theme.Banner, "海边汤铺 · 好汤值得慢慢熬").Sized(800, 70).At(Anchor.Top, y: -56)),
                Label("Countdown", Theme.Body with { Alignment = Anchor.Left })
                    .Sized(400, 50).At(Anchor.BottomLeft, 256, 62).As(out Label countdown),
                Button("Close", Theme.Plain, "放弃奖励", "close").At(Anchor.BottomRight, -160, 60).As(out Button close)))
        .With(new HouseAdBehavior(clip, countdown, close));

    /// <summary>
    /// The question and both button captions start empty, because AgeQuestionKit passes them to
    /// ShowDialogYesNo when it opens the dialog.
    /// </summary>
    public static SceneObject AgeDialog() =>
        Dialog("AgeDialog", (640, 440), out var window,
            Picture("Picture", "UI/Dialogs/age").At(Anchor.Top, y: -112),
            Label("Desc", Theme.Heading).Sized(540, 56).At(y: -6).As(out Label desc),
            Label("Note", Theme.Note, "回答只保存在这台电脑上。").Sized(540, 34).At(y: -56),
            ButtonRow(
                Button("No", Theme.Plain).As(out Button no),
                Button("Yes", Theme.Primary).As(out Button yes)))
        .With(new PopupDialog { windowRoot = window, desc = desc, yesButton = yes, noButton = no, firstSelectedObj = yes.Owner });
}
