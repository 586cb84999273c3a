/*
 * Gives Lua, under vantrel.factory, functions that pass their arguments to the constructors
 * unchanged, save that quaternion converts degrees to radians and hands over y as yaw, x as pitch
 * and z as roll, in that order.
 */
namespace Vantrel;

/// <summary>Lets Lua make the engine's plain values.</summary>
public static class PODTypeFactory
{
    public static Color color(float r, float g, float b, float a) => new(r, g, b, a);

    public static Vector2 vector2(float x, float y) => new(x, y);

    public static Vector3 vector3(float x, float y, float z) => new(x, y, z);

    public static Vector4 vector4(float x, float y, float z, float w) => new(x, y, z, w);

    /// <summary>From Euler angles in degrees.</summary>
    public static Quaternion quaternion(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Rect rect(float x, float y, float width, float height) => new(x, y, width, height);
}
