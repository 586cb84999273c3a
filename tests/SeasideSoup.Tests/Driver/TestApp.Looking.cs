using SkiaSharp;

namespace SeasideSoup.Tests;

// What a player would see. An object is named by the end of its path, such as "Status/Sta/Value"; the front one wins.
public partial class TestApp
{
    /// <summary>Where screenshots go: artifacts/screenshots.</summary>
    public static string ScreenshotFolder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screenshots"));

    /// <summary>Back to front.</summary>
    public IEnumerable<SceneObject> LiveObjects => Runtime.Scenes.Root.Children.Concat(Runtime.Scenes.Persistent.Children)
        .OrderBy(root => root.Get<Canvas>()?.Order ?? int.MinValue)
        .SelectMany(Live);

    public IEnumerable<Label> VisibleLabels =>
        LiveObjects.Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Text != "" && IsOpaque(label));

    /// <summary>Without their tags.</summary>
    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.PlainText);

    public SceneObject? Find(string path) => LiveObjects.LastOrDefault(node => EndsWith(node, path));

    public bool Has(string path) => Find(path) is not null;

    /// <summary>Waits for the object to be there.</summary>
    public SceneObject At(string path)
    {
        Until(() => Has(path), what: path);
        return Find(path)!;
    }

    public T At<T>(string path) where T : class => At(path).Require<T>();

    /// <summary>With its tags.</summary>
    public string TextAt(string path) => At<Label>(path).Text;

    public bool Sees(string words) => VisibleTexts.Any(text => text.Contains(words));

    public void UntilSeen(string words) => Until(() => Sees(words), what: $"the words {words}");

    public void AssertTextsFit()
    {
        if (VisibleLabels.FirstOrDefault(label => label.Overflows && label.Style.IsRich) is { } label)
            Fail($"The text of {label.Owner} needs {label.TextSize} and has {label.Owner.Rect.Size}: {label.Text}");
    }

    /// <summary>Draws the present frame as a window of this size would show it.</summary>
    public SKBitmap Draw(int width = 1280, int height = 720)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Renderer.Resize(width, height);
        Runtime.Renderer.Draw(canvas);
        return bitmap;
    }

    /// <summary>The colour drawn at a point of the canvas.</summary>
    public SKColor PixelAt(float x, float y)
    {
        using var frame = Draw();
        var pixel = Runtime.Renderer.Letterbox.ToWindow(new(x, y));
        return frame.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Saves the present frame as a PNG, after checking that its texts fit. SCREENSHOT_HEIGHT picks another size than 720.
    /// </summary>
    public void Screenshot(string name)
    {
        int height = int.Parse(Environment.GetEnvironmentVariable("SCREENSHOT_HEIGHT") ?? "720");
        using var frame = Draw(height * 16 / 9, height);
        using var png = frame.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(ScreenshotFolder);
        File.WriteAllBytes(Path.Combine(ScreenshotFolder, name + ".png"), png.ToArray());
        AssertTextsFit();
    }

    private static List<SceneObject> Live(SceneObject root)
    {
        var found = new List<SceneObject>();
        Visit(root);
        return found;

        void Visit(SceneObject node)
        {
            if (!node.IsLive)
                return;

            found.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i]);
        }
    }

    private static bool EndsWith(SceneObject node, string path) =>
        path.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal);

    private static bool IsOpaque(Graphic graphic)
    {
        float alpha = graphic.Alpha;
        for (var node = graphic.Owner; node is not null; node = node.Parent)
            alpha *= node.Get<Group>()?.Alpha ?? 1;
        return graphic.IsLive && alpha > 0.5f;
    }
}
