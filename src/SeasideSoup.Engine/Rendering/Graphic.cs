/*
 * Draws a component over its own shadow: Render makes one silhouette pass per shadow direction and
 * then the real one, each through DrawInPlace, which prepares the canvas for the subclass's Draw.
 */
namespace SeasideSoup.Engine.Rendering;

/// <summary>A component that draws something in its object's rectangle.</summary>
public abstract class Graphic : Component, IFadeable
{
    private bool hasFailed;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    internal void Render(in DrawState state)
    {
        if (Color.A <= 0 || hasFailed)
            return;

        if (Owner.Get<Shadow>() is { IsLive: true } shadow)
        {
            foreach (var direction in shadow.Directions)
            {
                // Multiplied on the left, the offset applies in the object's own space and so
                // turns with the object.
                var offset = Matrix3x2.CreateTranslation(direction * shadow.Distance * state.Unit);
                DrawInPlace(state with { Matrix = offset * state.Matrix, Tint = state.Tint * shadow.Color, IsSilhouette = true });
            }
        }

        DrawInPlace(state);
    }

    /// <summary>Draws on a canvas whose units are design pixels from the pivot, with y pointing down.</summary>
    private protected abstract void Draw(in DrawState state);

    private void DrawInPlace(in DrawState state)
    {
        int depth = state.Canvas.Push(Matrix3x2.CreateScale(state.Unit, -state.Unit) * state.Matrix);
        try
        {
            Draw(state);
        }
        catch (Exception exception)
        {
            // Render returns early from its next call on, so a failure isn't logged every frame.
            hasFailed = true;
            Log.Error(exception);
        }

        // Runs after a failure too, undoing what Draw left on the canvas's stack.
        state.Canvas.RestoreToCount(depth);
    }
}
