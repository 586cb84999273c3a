/*
 * Clamps each assigned value first and compares it afterwards: with a maximum of 10 and 10 stored,
 * assigning 15 raises no event.
 */
namespace SeasideSoup;

/// <summary>A float that stays within its bounds and announces only real changes.</summary>
public sealed class BaseValueFloat(float value, float minimum, float maximum)
{
    private float myValue = value;

    public event Action<float>? OnValueChanged;

    public float MinValue { get; set; } = minimum;

    public float MaxValue { get; set; } = maximum;

    public float Value
    {
        get => myValue;
        set
        {
            float clamped = value > MaxValue ? MaxValue : Math.Max(value, MinValue);
            if (clamped == myValue)
                return;

            // Stored before the event, so a handler that reads Value gets the new number.
            myValue = clamped;
            OnValueChanged?.Invoke(clamped);
        }
    }
}
