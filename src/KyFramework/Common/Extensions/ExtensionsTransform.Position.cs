/*
 * Changes chosen axes of a transform's position and leaves the others as they were. The Set
 * methods replace coordinates, the Translate methods add to them, and the Reset methods return to
 * zero, each in a world and a Local form. Every call writes a whole vector, so one call for two
 * axes writes the position once where two single-axis calls write it twice. World and local
 * numbers differ as soon as a parent is moved, turned or scaled.
 */
namespace KyFramework;

// Position, one axis or a few at a time. Without "Local" in its name an operation works in world space.
public static partial class ExtensionsTransform
{
    /// <summary>
    /// The copy made by "with" keeps the other axes: from (1, 2, 3), SetX with 5 writes (5, 2, 3).
    /// </summary>
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };
    public static void SetXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };
    public static void SetXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };
    public static void SetYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };
    /// <summary>
    /// Replaces all three axes, so the old position is not read.
    /// </summary>
    public static void SetXYZ(this Transform t, float x, float y, float z) => t.Position = new Vector3(x, y, z);

    /// <summary>
    /// Measured from the parent. Under an unturned, unscaled parent at x 10, SetLocalX with 2 lands
    /// at world x 12, while SetX with 2 lands at world x 2.
    /// </summary>
    public static void SetLocalX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };
    public static void SetLocalXY(this Transform t, float x, float y) => t.LocalPosition = t.LocalPosition with { X = x, Y = y };
    public static void SetLocalXZ(this Transform t, float x, float z) => t.LocalPosition = t.LocalPosition with { X = x, Z = z };
    public static void SetLocalYZ(this Transform t, float y, float z) => t.LocalPosition = t.LocalPosition with { Y = y, Z = z };
    public static void SetLocalXYZ(this Transform t, float x, float y, float z) => t.LocalPosition = new Vector3(x, y, z);

    /// <summary>
    /// Moves along the world's axis, whichever way the transform itself is turned. Calls add up:
    /// from x 1, moving by -3 twice ends at -5.
    /// </summary>
    public static void TranslateX(this Transform t, float x) => t.Position += new Vector3(x, 0, 0);
    public static void TranslateY(this Transform t, float y) => t.Position += new Vector3(0, y, 0);
    public static void TranslateZ(this Transform t, float z) => t.Position += new Vector3(0, 0, z);
    public static void TranslateXY(this Transform t, float x, float y) => t.Position += new Vector3(x, y, 0);
    public static void TranslateXZ(this Transform t, float x, float z) => t.Position += new Vector3(x, 0, z);
    public static void TranslateYZ(this Transform t, float y, float z) => t.Position += new Vector3(0, y, z);
    public static void TranslateXYZ(this Transform t, float x, float y, float z) => t.Position += new Vector3(x, y, z);

    /// <summary>
    /// Moves along the parent's axes, not the transform's own. The parent's scale counts too: under
    /// a scale of 2, a local step of 1 covers 2 world units.
    /// </summary>
    public static void TranslateLocalX(this Transform t, float x) => t.LocalPosition += new Vector3(x, 0, 0);
    public static void TranslateLocalY(this Transform t, float y) => t.LocalPosition += new Vector3(0, y, 0);
    public static void TranslateLocalZ(this Transform t, float z) => t.LocalPosition += new Vector3(0, 0, z);
    public static void TranslateLocalXY(this Transform t, float x, float y) => t.LocalPosition += new Vector3(x, y, 0);
    public static void TranslateLocalXZ(this Transform t, float x, float z) => t.LocalPosition += new Vector3(x, 0, z);
    public static void TranslateLocalYZ(this Transform t, float y, float z) => t.LocalPosition += new Vector3(0, y, z);
    public static void TranslateLocalXYZ(this Transform t, float x, float y, float z) => t.LocalPosition += new Vector3(x, y, z);

    /// <summary>
    /// Goes to the world's origin, wherever the parent is.
    /// </summary>
    public static void ResetPosition(this Transform t) => t.Position = Vector3.Zero;
    /// <summary>
    /// Goes to the parent's origin, which is the world's origin only if the parent is there or
    /// there is no parent.
    /// </summary>
    public static void ResetLocalPosition(this Transform t) => t.LocalPosition = Vector3.Zero;
}
