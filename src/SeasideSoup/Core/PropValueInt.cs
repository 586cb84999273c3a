using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>
/// An int whose every assignment is announced. Its arithmetic changes it in place, so that <c>Sta += 3</c> keeps the listeners.
/// </summary>
public sealed class PropValueInt : PropValueBase<int>
{
    public PropValueInt(int v) => myValue = v;

    [JsonConstructor]
    private PropValueInt() { }

    [JsonIgnore]
    public int Value
    {
        get => myValue;
        set => CallEvents(myValue = value);
    }

    /// <summary>Kept for whoever wants it; nothing enforces it.</summary>
    [JsonIgnore]
    public int MaxValue { get; set; } = 65535;

    /// <inheritdoc cref="MaxValue"/>
    [JsonIgnore]
    public int MinValue { get; set; } = -65535;

    public static bool operator <(PropValueInt left, int right) => left.Value < right;

    public static bool operator >(PropValueInt left, int right) => left.Value > right;

    public static bool operator <=(PropValueInt left, int right) => left.Value <= right;

    public static bool operator >=(PropValueInt left, int right) => left.Value >= right;

    public static bool operator ==(PropValueInt left, int right) => left.Value == right;

    public static bool operator !=(PropValueInt left, int right) => left.Value != right;

    public static PropValueInt operator +(PropValueInt left, int right) => left.Become(left.Value + right);

    public static PropValueInt operator -(PropValueInt left, int right) => left.Become(left.Value - right);

    public static PropValueInt operator *(PropValueInt left, int right) => left.Become(left.Value * right);

    public static PropValueInt operator /(PropValueInt left, int right) => left.Become(right == 0 ? 0 : (int)((long)left.Value / right));

    public static PropValueInt operator ++(PropValueInt left) => left + 1;

    public static PropValueInt operator --(PropValueInt left) => left - 1;

    // Two of these are the same only if they share their listeners, so equality stays that of references.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{Value}";

    private PropValueInt Become(int value)
    {
        Value = value;
        return this;
    }
}
