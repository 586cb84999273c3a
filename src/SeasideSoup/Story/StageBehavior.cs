/*
 * Runs the background, the named anchors and the cut-ins of a conversation. OnWake must come
 * before any placing, because it collects the anchors and publishes the stage as Instance. Cut-ins
 * are children of one node and carry their key as name: ShowC gives the name and HideC searches by
 * it, then destroys the object when its exit ends. The current stage and the background event sit
 * in one shared Statics object, not in the stage itself.
 */
namespace SeasideSoup;

/// <summary>The picture area of a conversation: a background, the speakers at named anchors, and cut-ins over them.</summary>
public partial class StageBehavior : Component
{
    /// <summary>
    /// The anchor that AnchorNamed falls back on, so the Positions node must have a child of this
    /// name.
    /// </summary>
    private const string Middle = "C";
    private const float CutinInSeconds = 0.5f, CutinOutSeconds = 0.3f;

    private readonly Dictionary<string, SceneObject> positions = [];

    /// <summary>
    /// Handlers are kept in the shared object and not in a stage, so a subscriber has to remove
    /// itself when it goes.
    /// </summary>
    public static event Action<string?>? OnBackgroundChanged
    {
        add => App.Shared<Statics>().backgroundChanged += value;
        remove => App.Shared<Statics>().backgroundChanged -= value;
    }

    /// <summary>The stage that woke last; null before any has.</summary>
    public static StageBehavior Instance => App.Shared<Statics>().instance.Value!;

    public BackgroundBehavior Background =>
        field ??= Owner.GetInChildren<BackgroundBehavior>() ?? throw new InvalidOperationException($"{this} has no background.");

    private SceneObject Foregrounds => Owner.Child("Forgrounds");

    /// <summary>
    /// Gives null for a null or unknown name, where AnchorNamed gives the middle.
    /// </summary>
    public SceneObject? GetPosition(string? name) => name is null ? null : positions.GetValueOrDefault(name);

    public void SetBG(string? path)
    {
        Background.SetBG(path);
        // Raised after the background has been given the path, and also when the path is null.
        App.Shared<Statics>().backgroundChanged?.Invoke(path);
    }

    public void BGZoom(float x, float y, float scale, float dur, Ease ease)
    {
        var frame = Background.Owner;
        // An earlier zoom that is still running would pull the frame away from the new target.
        frame.KillTweens();
        if (dur > 0)
        {
            frame.ScaleTo(scale, dur, ease);
            frame.MoveTo(new(x, y), dur, ease);
        }
        else
        {
            (frame.Position, frame.Scale) = (new(x, y), new(scale));
        }
    }

    /// <summary>Fades in the cut-in's own template, or else wipes in its picture.</summary>
    public void ShowC(string key, string? position)
    {
        var cutin = Utils.LoadPrefabsAndCopy("Prefabs/Cutins/" + key, Foregrounds);
        cutin?.Get<Group>()?.FadeIn(CutinInSeconds);
        // Reached with null when the key has no template of its own; the common picture template
        // then takes its place.
        cutin ??= WipeInPicture(key);
        cutin.Name = key;
        cutin.Position = AnchorNamed(position).Position;
    }

    public void HideC(string key)
    {
        // The last, since an earlier one of that name may still be on its way out.
        if (Foregrounds.Children.LastOrDefault(child => child.Name == key) is not { } cutin)
            return;

        // Chooses the exit by what the cut-in has: with a Group it fades out, and without one its
        // picture is wiped away. Either way it is destroyed only once that has ended.
        if (cutin.Get<Group>() is { } group)
        {
            group.Alpha = 1;
            group.FadeTo(0, CutinOutSeconds).OnComplete(cutin.Destroy);
        }
        else
        {
            var picture = cutin.Require<Picture>();
            picture.Fill = 1;
            picture.FillTo(0, CutinOutSeconds, Ease.InOutSine).OnComplete(cutin.Destroy);
        }
    }

    protected override void OnWake()
    {
        App.Shared<Statics>().instance.Value = this;
        foreach (var anchor in Owner.Child("Positions").Children)
            positions[anchor.Name] = anchor;
    }

    /// <summary>A name that the stage lacks means the middle.</summary>
    private SceneObject AnchorNamed(string? name) => GetPosition(name) ?? positions[Middle];

    private SceneObject WipeInPicture(string key)
    {
        var picture = Utils.Open<Picture>("Prefabs/Cutins/通用", Foregrounds);
        picture.Texture = App.Assets.Expect<Sprite>("UI/Cutin/" + key, LogLevel.Warning);
        // The template has no size of its own for this key, so it takes the sprite's; a missing
        // sprite gives 0 by 0.
        picture.Owner.Size = picture.Texture?.Size ?? default;
        // Starts empty, so that the tween below uncovers the picture from nothing to whole.
        picture.Fill = 0;
        picture.FillTo(1, CutinInSeconds, Ease.InOutSine);
        return picture.Owner;
    }

    private sealed class Statics
    {
        public readonly SceneInstance<StageBehavior> instance = new();
        public Action<string?>? backgroundChanged;
    }
}
