namespace SeasideSoup;

/// <summary>The home scene.</summary>
public static class TitleScene
{
    public static SceneObject[] Build() =>
    [
        EventSystem(),
        Node("Camera").With(new Camera { IsMain = true }).With(new Bloom { Intensity = 14 }),
        Node("Day").Holding(
            Scenery("Sky", "day_sky").At(0, 1.9f),
            Figure("Cloud", "Skeletons/Room/DayCloud", "idle").At(0, 2),
            Scenery("Sea", "day_sea").At(0, 0.03f),
            Figure("Sparkle", "Skeletons/Room/DaySparkleHigh", "idle").At(2, 0),
            Scenery("Deck", "day_deck"),
            Figure("YellowChair", "Skeletons/YellowChair", "idle").At(2.6f, -2.3f),
            Scenery("Wall", "day_wall").At(-4.95f, 0.14f),
            Scenery("FrontTree", "day_front_tree").At(2.4f, 3.08f)),
        UICanvas(),
    ];

    private static SceneObject Scenery(string name, string picture)
    {
        var layer = Picture(name, "UI/Home/Room/" + picture);
        layer.Size /= Layers.PixelsPerUnit;
        return layer;
    }
}
