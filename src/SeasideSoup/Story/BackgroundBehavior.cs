namespace SeasideSoup;

/// <summary>Holds a stage's background in the scroll view beside it: a template, a picture, or plain black or white.</summary>
public class BackgroundBehavior : Component
{
    private SceneObject? child;

    public ScrollView ScrollView => Owner.Require<ScrollView>();

    public SceneObject? GetBG() => child;

    /// <summary>Null or the empty key leaves none.</summary>
    public virtual void SetBG(string? key)
    {
        Clear();
        if (string.IsNullOrEmpty(key))
            return;

        var template = CopyTemplate("Prefabs/" + key);
        ScrollView.Content = child = template ?? MakeStill(key);
        EnableScroll(template is not null);
    }

    public virtual void SetColor(Color color) => child?.Get<Picture>()?.Color = color;

    public Color GetColor() => child?.Get<Picture>()?.Color ?? Color.Black;

    /// <summary>It scrolls only in the directions in which it is larger than the screen.</summary>
    public virtual void EnableScroll(bool enable)
    {
        if (child is null)
            return;

        var view = ScrollView;
        view.Horizontal = enable && child.Size.X > CameraAdjustBehavior.DesignWidth;
        view.Vertical = enable && child.Size.Y > CameraAdjustBehavior.DesignHeight;

        // With nothing to scroll, it must not catch the taps meant for what lies behind the stage.
        view.Enabled = view.Horizontal || view.Vertical;
    }

    public virtual void Clear()
    {
        EnableScroll(false);
        child?.Destroy();
        child = null;
    }

    private SceneObject? CopyTemplate(string path) =>
        (App.Assets.LoadTemplate(Utils.GetLanguageBasedPath(path)) ?? App.Assets.LoadTemplate(path))?.Instantiate(Owner);

    private SceneObject MakeStill(string key)
    {
        var image = Utils.Open<Picture>("Prefabs/StaticBG", Owner);
        if (key is "black" or "white")
            image.Color = key == "black" ? Color.Black : Color.White;
        else
            image.Texture = Utils.LoadSprite("BG/" + key);

        image.Owner.Size = image.Texture?.Size ?? new(CameraAdjustBehavior.AdaptWidth, CameraAdjustBehavior.AdaptHeight);
        return image.Owner;
    }
}
