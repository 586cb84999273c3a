/*
 * Brings speakers on and off the stage, moves them and plays their small gestures. The shared map
 * holds a list of views for each speaker: Show reuses or loads one, clears its place of others,
 * then positions and uncovers it. Two states must be kept apart: the scene object stays active
 * until a fade-out ends, while cinfo.Active is cleared as soon as Hide begins. Lookups by name go
 * by the first, and Hide and the early return in Show also check the second.
 */
namespace SeasideSoup;

// The speakers. Each has a view for every portrait set ("tachie") it has worn. In skip mode every step jumps to its end.
public partial class StageBehavior
{
    private const float NormalScale = 0.8f, EnlargedScale = 1;
    private const float EntryDistance = 150, ExitDistance = 100;
    private const float MakeWaySeconds = 0.8f;

    private readonly OrderedDictionary<string, List<AnimationCharacter>> characterOnStage = [];

    private static bool IsSkipping => TmpData.Instance.Skip;

    private SceneObject characterRoot => Owner.Child("Characters");

    /// <summary>
    /// A view that is still fading out counts as active here.
    /// </summary>
    public AnimationCharacter? GetActiveCharacterFromName(string? who) => ViewsOf(who).Find(view => view.Owner.Active);

    public AnimationCharacter? GetCharacterFromTachie(string who, string tachie) => ViewsOf(who).Find(view => view.cinfo.Tachie == tachie);

    public AnimationCharacter? AddCharacter(string who, string tachie)
    {
        if (AnimationCharacter.Load(tachie, characterRoot) is not { } view)
        {
            Log.Error("Character can't be added to stage");
            return null;
        }

        // Builds a new list, which also covers a speaker with no entry yet, since ViewsOf then
        // gives an empty one.
        characterOnStage[who] = [.. ViewsOf(who), view];
        // Stays inactive until Show has filled in its info, so lookups by name pass it over.
        view.Owner.Active = false;
        return view;
    }

    /// <summary>Brings a speaker on, or changes the face or set of one who is there.</summary>
    /// <param name="tachie">The portrait set, with "u" appended for its close-up; null keeps the set that is shown.</param>
    /// <param name="fromPosition">"L" or "R" to slide in from that side.</param>
    public virtual void Show(string who, string? tachie, string? face, string? toPosition, string? fromPosition, int zpos, float duration)
    {
        var current = GetActiveCharacterFromName(who);
        tachie ??= current?.cinfo.Tachie;
        // With no set given and no view to take one from, there is nothing to show.
        if (tachie is null)
            return;

        // "a1u" becomes set "a1", enlarged, while "a1" stays as it is at normal scale. The test
        // finds a "u" anywhere and the cut drops the last character, so a set's own name must not
        // contain one.
        bool enlarged = tachie.Contains('u');
        string set = enlarged ? tachie[..^1] : tachie;
        var kept = current?.cinfo.Tachie == set ? current : null;
        // Only set, face and size are compared, so a call that changes nothing but the position
        // ends here. A view on its way out has Active false and goes on, to be brought back.
        if (kept?.cinfo is { Active: true } shown && shown.Face == face && shown.Scaled == enlarged)
            return;

        // The speaker is wearing another set, so that view fades out where it stands. If no view
        // is active, Hide does nothing.
        if (kept is null)
            Hide(who, MakeWaySeconds, Middle);
        // Tries the view that is shown, then one worn earlier, and loads a new one only when both
        // are missing.
        if ((kept ?? GetCharacterFromTachie(who, set) ?? AddCharacter(who, set)) is not { } view)
            return;

        var info = view.cinfo;
        (info.Who, info.Tachie, info.Active, info.Scaled) = (who, set, true, enlarged);
        // A given position wins, then the view's last one, then "c". The Stage template has only
        // "L", "C" and "R", so "c" matches no anchor and AnchorNamed falls back to the middle.
        info.Position = !string.IsNullOrEmpty(toPosition) ? toPosition : string.IsNullOrEmpty(info.Position) ? "c" : info.Position;
        view.Owner.Active = true;
        view.Owner.BringToFront();
        view.SetFace(face);

        // Must follow the filling of info, whose position and set decide who has to leave.
        MakeWayFor(info);
        Place(view, fromPosition, duration);
        // A view that was already up is made fully opaque at once; only one that replaces another
        // or enters anew fades in.
        Uncover(view.GetRawImage, kept is null ? duration : 0);
    }

    /// <param name="to">"L" or "R" to slide out to that side.</param>
    public virtual void Hide(string who, float duration, string? to)
    {
        // A view already on its way out is left alone, so a second Hide does not restart its fade.
        if (GetActiveCharacterFromName(who) is not { cinfo.Active: true } view)
            return;

        view.cinfo.Active = false;
        view.GetRawImage.KillTweens();
        if (duration <= 0 || IsSkipping)
        {
            view.Owner.Active = false;
            return;
        }

        view.GetRawImage.FadeTo(0, duration).OnComplete(() => view.Owner.Active = false);
        if (to == Middle)
            return;

        view.RectT.KillTweens();
        view.RectT.MoveXTo(view.RectT.X + Side(to) * ExitDistance, duration, Ease.OutSine);
    }

    /// <summary>Tells whether anyone was on the stage.</summary>
    public virtual bool HideAll(float dur)
    {
        // The list is fixed before anyone is hidden. A lazy query would be counted after an
        // instant Hide had switched the views off, and give 0.
        var present = characterOnStage.Keys.Where(who => GetActiveCharacterFromName(who) is not null).ToList();
        present.ForEach(who => Hide(who, dur, Middle));
        return present.Count > 0;
    }

    /// <summary>Whichever way it fades, <see cref="Hide"/> passes the speaker over until the next <see cref="Show"/>.</summary>
    public void Fade(string who, float to, float dur)
    {
        if (GetActiveCharacterFromName(who) is not { } view)
            return;

        view.cinfo.Active = false;
        if (dur > 0 && !IsSkipping)
        {
            view.GetRawImage.FadeTo(to, dur);
            return;
        }

        view.GetRawImage.KillTweens(complete: true);
        view.GetRawImage.Alpha = to;
    }

    /// <summary>A bow.</summary>
    public IEnumerator GreetingMove(string who) => Bounce(who, height: -60, seconds: 0.5f, times: 1);

    /// <summary>Two hops.</summary>
    public IEnumerator JumpMove(string who) => Bounce(who, height: 25, seconds: 0.15f, times: 2);

    /// <summary>Ends after one frame, while the slide goes on.</summary>
    public IEnumerator MoveCharacter(string who, string to, float dur)
    {
        if (GetActiveCharacterFromName(who) is not { } view)
            yield break;

        view.cinfo.Position = to;
        if (IsSkipping)
        {
            // Finishes a slide that is still running, which would otherwise go on moving the view
            // after X is set.
            view.RectT.KillTweens(complete: true);
            view.RectT.X = AnchorNamed(to).X;
            yield break;
        }

        view.RectT.MoveXTo(AnchorNamed(to).X, dur);
        yield return null;
    }

    private static int Side(string? name) => name switch { "L" => -1, "R" => 1, _ => 0 };

    private static void Uncover(Picture image, float seconds)
    {
        // Ends a fade-out left by an earlier Hide, which would work against the new alpha.
        image.KillTweens();
        if (seconds != 0 && !IsSkipping)
            image.FadeIn(seconds);
        else
            image.Alpha = 1;
    }

    private List<AnimationCharacter> ViewsOf(string? who) => who is null ? [] : characterOnStage.GetValueOrDefault(who) ?? [];

    private void MakeWayFor(AnimationCharacterPersistenceInfo newcomer)
    {
        foreach (string who in characterOnStage.Keys)
        {
            var other = GetActiveCharacterFromName(who)?.cinfo;
            // Compares anchors and not names, so an unknown name clashes with "C". The newcomer is
            // already active under its own set, and the test on the set keeps it from being sent
            // away.
            if (other is not null && other.Tachie != newcomer.Tachie && AnchorNamed(other.Position) == AnchorNamed(newcomer.Position))
                Hide(who, MakeWaySeconds, Middle);
        }
    }

    private void Place(AnimationCharacter view, string? from, float seconds)
    {
        var (frame, enlarged) = (view.RectT, view.cinfo.Scaled);
        float x = AnchorNamed(view.cinfo.Position).X;
        // Entering from "L" to an anchor at -360, the view starts at -510 and slides 150 to the
        // right. In skip mode the offset is 0 and it stands there at once.
        float offset = IsSkipping ? 0 : Side(from) * EntryDistance;

        view.GetRawImage.Owner.Scaled(enlarged ? EnlargedScale : NormalScale);
        frame.KillTweens();
        frame.Position = new(x + offset, enlarged ? view.YOffsetScaled : view.YOffsetNormal);
        if (offset != 0)
            frame.MoveXTo(x, seconds, Ease.OutSine);
    }

    private IEnumerator Bounce(string who, float height, float seconds, int times)
    {
        // One bounce is two legs, out and back, so the frame ends at the height it started from.
        // Two hops make 4 legs of 0.15 seconds, 0.6 in all.
        if (GetActiveCharacterFromName(who) is { RectT: var frame } && !IsSkipping)
            yield return frame.MoveYTo(frame.Y + height, seconds, Ease.OutSine).Loop(2 * times, backAndForth: true);
    }
}
