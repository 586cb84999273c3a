namespace SeasideSoup;

/// <summary>The seaside room by day and by night, in world units.</summary>
public static class RoomTemplates
{
    /// <summary>The depths that lie behind the deck and in front of it.</summary>
    private const int Sky = -2, Sea = -1, Near = 1;

    public static readonly Vector2 DayTreePlace = new(2.4f, 3.08f), NightTreePlace = new(2.4f, 3.12f), NightWallPlace = new(-4.85f, -0.92f);

    private static readonly Vector2 ChairPlace = new(2.6f, -2.3f);

    /// <summary>
    /// The room's pictures that take longest to draw, in the player's language, which keep the cover up the longest when the room is
    /// built. They may be drawn early, while the cover fades in.
    /// </summary>
    public static string[] Largest(bool isDay)
    {
        string time = isDay ? "day" : "night";
        return [$"UI/Home/Room/{time}_deck", $"UI/Home/Room/{time}_front_tree", Utils.GetLanguageBasedPath($"UI/Home/Room/{time}_wall")];
    }

    public static SceneObject Day() =>
        Node("Day").Hidden().Holding(
            Node("DayBackground").Holding(
                Scenery("DaySky", "day_sky").At(0, 1.9f).Depth(Sky),
                Moving("DayCloud", "DayCloud").At(0, 2).Depth(Sea),
                Scenery("DaySea", "day_sea").At(0, 0.03f).Depth(Sea),
                Scenery("DayDeck", "day_deck"),
                Moving("Steam", "Steam").At(4.8f, -0.8f),
                Chair(),
                Scenery("DayWall", "day_wall").Lettered().At(-4.95f, 0.14f).Depth(Near),
                Scenery("DayFTree1", "day_front_tree").At(DayTreePlace.X, DayTreePlace.Y).Depth(Near)),
            Node("DayEffects").Holding(
                Moving("DayWaterSparkleHight", "DaySparkleHigh").At(2, 0).Depth(Sea),
                Moving("DayWaterSparkleLow", "DaySparkleLow").At(1, -1).Depth(Sea),
                LightRays()),
            Figure("YellowChair", "Skeletons/YellowChair", "idle").At(ChairPlace.X, ChairPlace.Y).Tappable(2.2f, 3.3f).Holding(
                Figure("BufferFly", "Skeletons/Butterfly", "idle").At(-1.1f, 2.75f)));

    public static SceneObject Night() =>
        Node("Night").Hidden().Holding(
            Node("NightBackground").Holding(
                Scenery("NightSky", "night_sky").At(0, 1.9f).Depth(Sky),
                Moving("NightCloud", "NightCloud").At(0, 2).Depth(Sea),
                Scenery("NightSea", "night_sea").At(0, 0.03f).Depth(Sea),
                Scenery("NightDeck", "night_deck"),
                Moving("Steam", "Steam").At(4.8f, -0.8f),
                Chair().Where<Picture>(chair => chair.Color = Color.Hex(0x8F8FD0)),
                Figure("BlueViolin", "Skeletons/BlueViolin", "拉琴").At(-3.95f, -2.35f).Tappable(2, 3.75f),
                Scenery("NightWall", "night_wall").Lettered().At(NightWallPlace.X, NightWallPlace.Y),
                Scenery("NightFTree1", "night_front_tree").At(NightTreePlace.X, NightTreePlace.Y)),
            Node("NightEffects").Holding(
                Moving("NightStarry", "NightStarry").At(0, 2).Depth(Sky),
                Moving("NightWaterSparkleHight", "NightSparkleHigh").At(2, 0).Depth(Sea),
                Moving("NightWaterSparkleLow", "NightSparkleLow").At(1, -1).Depth(Sea),
                Moving("NightFireflyLeft", "FireflyLeft").At(-3.5f, -0.5f),
                Moving("NightFireflyRight", "FireflyRight").At(4, -0.5f)));

    public static SceneObject Bubble() => Figure("Bubble", "Skeletons/Bubble").Depth(Near);

    /// <summary>It lies exactly under the one that the seated figure brings with her, and stays when she goes.</summary>
    private static SceneObject Chair() => Scenery("Chair", "chair").At(ChairPlace.X - 0.025f, ChairPlace.Y + 0.945f);

    /// <summary>As large as the material's reach, and no larger: each of its pixels is shaded in every frame.</summary>
    private static SceneObject LightRays() =>
        Node("LightRays").Sized(6.4f, 5.2f).At(1.7f, 1)
            .With(new Picture { Material = App.Assets.Expect<Material>("Materials/LightRays") })
            .With<LightRaysBehavior>();

    private static SceneObject Scenery(string name, string picture)
    {
        var layer = Picture(name, "UI/Home/Room/" + picture);
        layer.Size /= Layers.PixelsPerUnit;
        return layer;
    }

    private static SceneObject Moving(string name, string skeleton) => Figure(name, "Skeletons/Room/" + skeleton, "idle");

    private static SceneObject Depth(this SceneObject self, int order) => self.With(new SortingGroup { Order = order });

    /// <summary>For a figure whose feet are at its origin.</summary>
    private static SceneObject Tappable(this SceneObject self, float width, float height) =>
        self.With(new BoxCollider { Size = new(width, height), Offset = new(0, height / 2) }).With<PointerReactorBehavior>();
}
