namespace SeasideSoup;

/// <summary>The dialogs that any flow may open.</summary>
public static class DialogTemplates
{
    public static SceneObject Popup() =>
        Dialog("PopupDialog", (700, 372), out var window,
            Column("Words", 0,
                Label("Title", Theme.Heading).Sized(560, 52).As(out Label title),
                Label("Desc", Theme.Body with { MinSize = 22, LineHeight = 1.5f }).Sized(604, 170).As(out Label desc)).At(y: 40),
            ButtonRow(
                Button("No", Theme.Plain).As(out Button no),
                Button("Yes", Theme.Primary).As(out Button yes)))
        .With(new PopupDialog
        {
            windowRoot = window,
            title = title,
            desc = desc,
            yesButton = yes,
            noButton = no,
            firstSelectedObj = yes.Owner,
        });

    public static SceneObject WaitForAMoment() =>
        Dialog("WaitForAMomentDialog", (520, 320), out var window,
            Picture("Pot", "UI/Loading/pot").With<Simmer>().At(y: 48),
            Label("Desc", Theme.Body).Sized(440, 80).At(y: -66).As(out Label desc),
            // On the window's edge, so that it leaves no hole while it is hidden and moves nothing when it comes.
            Button("Cancel", Theme.Plain, "取消").At(Anchor.Bottom, y: 8).Hidden().As(out Button cancel))
        .With(new WaitForAMomentDialog { windowRoot = window, desc = desc, cancelButton = cancel, firstSelectedObj = cancel.Owner });

    /// <summary>Rocks the pot, to show that the game is waiting and not stuck.</summary>
    private sealed class Simmer : Component
    {
        protected override void OnWake() => Owner.Turned(-4).TurnTo(4, 0.45f, Ease.InOutSine).Loop(backAndForth: true);
    }
}
