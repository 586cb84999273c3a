namespace SeasideSoup;

public static partial class StoryTemplates
{
    private const string YellowSkeleton = "Skeletons/Yellow", BlueSkeleton = "Skeletons/Blue";

    /// <summary>Empty at first, so that the scene behind it shows and takes the taps. Only cut-ins heed an anchor's height.</summary>
    public static SceneObject Stage() =>
        Node("Stage").Stretch().Holding(
            Node("Background").Stretch().With(new ScrollView { Enabled = false }).With<BackgroundBehavior>(),
            Node("Positions").Holding(Node("L").At(-360, 80), Node("C").At(0, 80), Node("R").At(360, 80)),
            Node("Characters").Stretch(),
            Node("Forgrounds"))
        .With<StageBehavior>()
        .With(new Preloaded(GlobalData.Instance.IsDay ? YellowSkeleton : BlueSkeleton));

    public static SceneObject StaticBG() => Fill("StaticBG", Color.White);

    public static SceneObject Yellow() => Character("小黄-普通", YellowSkeleton);

    public static SceneObject Blue() => Character("小蓝-普通", BlueSkeleton);

    public static SceneObject AnyCutin() => Picture("通用");

    public static SceneObject Cutin(string name) => Picture(name, "UI/Cutin/" + name).With<Group>();

    /// <summary>It stands a hop's height below the screen's edge. The model is out of shot, for cameras that see every layer.</summary>
    private static SceneObject Character(string name, string skeleton) =>
        Node(name).Pivoted(Anchor.Bottom).At(Anchor.Bottom).Holding(
            Picture("RawImage").Pivoted(Anchor.Bottom).At(Anchor.Bottom),
            Node("Camera").With(new Camera { Sees = [AnimationCharacter.DrawingLayer], Background = Color.Clear }),
            Figure("Model", skeleton, "idle").At(y: -3000).Where<SkeletonView>(view => view.Owner.Layer = AnimationCharacter.RestingLayer))
        .With(new AnimationCharacter { YOffsetNormal = -26, YOffsetScaled = -150 });

    /// <summary>Has a skeleton's parts drawn while the scene loads; else they would pop up one by one as the figure walks in.</summary>
    private sealed class Preloaded(string skeleton) : Component
    {
        public SkeletonData? Data { get; } = App.Assets.Expect<SkeletonData>(skeleton);
    }
}
