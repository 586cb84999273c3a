namespace SeasideSoup.Engine.Input;

/// <summary>Queues what the player does and plays it back at the start of the next frame, so that nothing is too short to count.</summary>
public sealed class InputState
{
    /// <summary>Where the pointer is said to be while it is outside the window.</summary>
    public static readonly Vector2 Away = new(1e6f);

    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<Key> wentDown = [];

    public InputActions Actions { get; } = new();

    /// <summary>Design pixels from the centre of the screen, y pointing up.</summary>
    public Vector2 Pointer { get; private set; } = Away;

    public bool IsPointerDown { get; private set; }

    /// <summary>Whether any key, or the pointer's button, went down in this frame.</summary>
    public bool AnyWentDown { get; private set; }

    internal EventRouter? Router { get; set; }

    public bool WentDown(Key key) => wentDown.Contains(key);

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    internal void Dispatch()
    {
        wentDown.Clear();
        AnyWentDown = false;
        while (queue.TryDequeue(out var inputEvent))
            Log.Guard(Handle, inputEvent);
        Router?.RefreshHover();
    }

    private void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMove(var point):
                (var movement, Pointer) = (point - Pointer, point);
                Router?.PointerMoved(movement);
                break;
            case InputEvent.PointerButton(IsDown: true):
                IsPointerDown = AnyWentDown = true;
                Router?.PointerPressed();
                break;
            case InputEvent.PointerButton:
                IsPointerDown = false;
                Router?.PointerReleased();
                break;
            case InputEvent.Wheel(var notches):
                Router?.WheelTurned(notches);
                break;
            case InputEvent.KeyDown(var key, IsRepeat: true):
                Router?.KeyPressed(key, isRepeat: true);
                break;
            case InputEvent.KeyDown(var key, _):
                AnyWentDown = true;
                wentDown.Add(key);
                if (Router?.KeyPressed(key, isRepeat: false) != true)
                    Actions.Press(key);
                break;
            case InputEvent.KeyUp(var key):
                Actions.Release(key);
                break;
            case InputEvent.TextEntry(var text, var isFinal):
                Router?.TextEntered(text, isFinal);
                break;
        }
    }
}
