namespace SeasideSoup.Tests;

// What a player would do. Everything goes through the input queue and the real hit test.
public partial class TestApp
{
    /// <summary>Where the middle of an object is on screen, be it in the interface or in the world.</summary>
    public static Vector2 PointOf(SceneObject node) => node.IsInterface
        ? Canvas.PointOf(node)
        : App.Renderer.MainCamera!.ToCanvas(Vector2.Transform(node.Get<BoxCollider>()?.Offset ?? default, node.LocalToWorld));

    /// <summary>Whether a tap on the middle of the object would reach the control that it belongs to, and be heeded.</summary>
    public static bool CanTap(SceneObject? node)
    {
        if (node is null || EventRouter.Current is null || HitTest.At(PointOf((SceneObject)node)) is not { } hit)
            return false;

        return node.GetInParents<Selectable>() is { } control
            ? control.IsInteractable && hit.GetInParents<Selectable>() == control
            : hit == node;
    }

    /// <summary>Waits until the object can be tapped, and taps it.</summary>
    public void Tap(string path) => TapWhenReady(() => Find(path), path);

    /// <summary>Waits until a control with exactly these words can be tapped, and taps it.</summary>
    /// <param name="within">A part of its path, where another control may have the same words.</param>
    public void TapText(string words, string within = "") => TapWhenReady(
        () => VisibleLabels.Where(label => label.PlainText.Trim() == words).Select(label => label.Owner)
            .LastOrDefault(node => node.GetInParents<Selectable>() is not null && node.Path.Contains(within)),
        words);

    /// <summary>Presses and releases within one frame, whatever is there.</summary>
    public void TapAt(Vector2 point, int times = 1)
    {
        Runtime.Input.Post(new InputEvent.PointerMove(point));
        for (int i = 0; i < 2 * times; i++)
            Runtime.Input.Post(new InputEvent.PointerButton(IsDown: i % 2 == 0));
        Step();
    }

    public void MovePointer(Vector2 point) => Send(new InputEvent.PointerMove(point));

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 6;

        Send(new InputEvent.PointerMove(from), new InputEvent.PointerButton(IsDown: true));
        for (int i = 1; i <= Frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / Frames));
        Send(new InputEvent.PointerButton(IsDown: false));
    }

    /// <summary>Presses and releases each key, one to a frame.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));
    }

    public void Type(string text) => Send(new InputEvent.TextEntry(text));

    /// <summary>Posts the events and steps the frame in which they arrive.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Runtime.Input.Post(inputEvent);
        Step();
    }

    private void TapWhenReady(Func<SceneObject?> find, string what)
    {
        Until(() => CanTap(find()), what: $"a chance to tap {what}");
        AssertTextsFit();
        TapAt(PointOf((SceneObject)find()!));
    }
}
