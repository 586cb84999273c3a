namespace SeasideSoup;

// Changing pages behind the black cover, and the moves that all pages share.
public sealed partial class SoupSceneController
{
    private const float CoverSeconds = 0.4f;

    /// <summary>The page that the last change showed.</summary>
    private SceneObject? activeTab;

    private Picture BlackFade => UIRoot.Child<Picture>("BlackFade");

    public IEnumerator BlackFadeStart() => FadeCover(from: 0, to: 1);

    public IEnumerator BlackFadeEnd()
    {
        yield return FadeCover(from: 1, to: 0);
        Hide(BlackFade);
    }

    private IEnumerator FadeCover(float from, float to)
    {
        Show(BlackFade);
        BlackFade.Color = Color.Black.WithAlpha(TmpData.Instance.Skip ? to : from);
        if (!TmpData.Instance.Skip)
            yield return BlackFade.FadeTo(to, CoverSeconds);
    }

    private IEnumerator showStoryPage()
    {
        yield return BlackFadeStart();
        activeTab?.Active = false;
        TurnTo(StoryPage);
        yield return BlackFadeEnd();
    }

    private IEnumerator showKeywordFromStroyCor() => LeaveStoryPage(showKeywordPage(withTransition: false));

    private IEnumerator showQuestionFromStroyCor() => LeaveStoryPage(showQuestionPage(0, withTransition: false));

    private IEnumerator returnToStoryFromFinalPage() => showStoryPage();

    private IEnumerator LeaveStoryPage(IEnumerator showNextPage)
    {
        yield return BlackFadeStart();
        Hide(StoryPage);
        yield return showNextPage;
        yield return BlackFadeEnd();
    }

    private void TurnTo(Group page)
    {
        Show(page);
        activeTab = page.Owner;

        // The story page has a heading of its own.
        ShowIf(page != StoryPage, statusBh.Caption);
    }

    /// <summary>Slides a bar of buttons in from the right. They answer once it has arrived.</summary>
    private static void showNavigate(Group cg)
    {
        var bar = cg.Owner;
        float home = bar.X;
        Show(cg);
        cg.Interactable = false;
        bar.X += bar.Size.X;
        bar.MoveXTo(home, 0.3f, Ease.OutSine).OnComplete(() => cg.Interactable = true);
    }

    /// <summary>Drops a heading from <paramref name="drop"/> above its place, and lifts the list under it into its own.</summary>
    private static void SlideTogether(Label heading, float drop, SceneObject list, Ease ease = default)
    {
        heading.Owner.Y = SoupLayout.HeadingY + drop;
        heading.Owner.MoveYTo(SoupLayout.HeadingY, 0.3f, ease);
        list.Y = -50;
        list.MoveYTo(0, 0.3f, ease);
    }

    /// <summary>Fades a view out and then hides it, since one that is merely invisible still takes taps.</summary>
    private static IEnumerator FadeAway(Group view, float seconds)
    {
        yield return view.FadeTo(0, seconds);
        Hide(view);
    }

    private static void Show(params ReadOnlySpan<Component> parts) => ShowIf(true, parts);

    private static void Hide(params ReadOnlySpan<Component> parts) => ShowIf(false, parts);

    private static void ShowIf(bool shown, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Owner.Active = shown;
    }
}
