namespace KyFramework;

public static class ExtensionsVector2
{
    /// <summary>Reads the vector as a range from X to Y, both included.</summary>
    public static float RandomWithin(this Vector2 v) => Rng.Game.Range(v.X, v.Y);

    public static Vector2 MultipliedBy(this Vector2 a, Vector2 b) => a * b;

    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => v.RotateRadians(float.DegreesToRadians(degrees));

    public static Vector2 RotateRadians(this Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The compass bearing in degrees: 0 along +y, 90 along +x.</summary>
    public static float ToAngle(this Vector2 v)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(v.X, v.Y));
        return degrees < 0 ? (degrees + 360) % 360 : degrees;
    }
}
