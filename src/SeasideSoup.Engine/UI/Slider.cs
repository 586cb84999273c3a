namespace SeasideSoup.Engine.UI;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track, or with the left and right keys.</summary>
public sealed class Slider(Picture track, SceneObject? knob = null) : Selectable, IDragHandler
{
    private const float KeyStep = 0.1f;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer, default);

    public void OnDrag(Pointer pointer, Vector2 movement)
    {
        var rect = track.Owner.Rect;
        if (IsInteractable)
            Value = (Canvas.ToLocal(track.Owner, pointer.Point).X - rect.Min.X) / rect.Width;
    }

    internal override bool OnKey(Key key)
    {
        if (key is not (Key.Left or Key.Right))
            return false;

        Value = MathF.Round(Value + (key == Key.Left ? -KeyStep : KeyStep), 2);
        return true;
    }

    protected override void OnWake() => ShowValue();

    /// <summary>The track is the filled picture; the knob rides on it as its child.</summary>
    private void ShowValue()
    {
        track.Fill = Value;
        knob?.At(new Vector2(Value, 0.5f));
    }
}
