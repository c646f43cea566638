/*
 * Multiplies vectors component by component and converts them to integer vectors, with ToInt
 * applying the chosen rounding to each axis.
 */
namespace KyFramework;

public static class ExtensionsVector3
{
    public static Vector3 MultipliedBy(this Vector3 a, Vector3 b) => a * b;

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3Int RoundToInt(this Vector3 vector) => ToInt(vector, MathF.Round);

    /// <summary>
    /// Goes towards negative infinity: -1.5 gives -2, where a bare cast would give -1.
    /// </summary>
    public static Vector3Int FloorToInt(this Vector3 vector) => ToInt(vector, MathF.Floor);

    /// <summary>
    /// Goes towards positive infinity: 1.2 gives 2 and -1.5 gives -1.
    /// </summary>
    public static Vector3Int CeilToInt(this Vector3 vector) => ToInt(vector, MathF.Ceiling);

    /// <summary>
    /// The function has removed the fraction before the cast, so the cast's own truncation does not
    /// affect the rounding.
    /// </summary>
    private static Vector3Int ToInt(Vector3 v, Func<float, float> round) => new((int)round(v.X), (int)round(v.Y), (int)round(v.Z));
}
