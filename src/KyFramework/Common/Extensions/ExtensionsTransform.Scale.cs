/*
 * Sets or multiplies a transform's local scale on chosen axes. The SetScale methods overwrite, so
 * repeating a call changes nothing more, while the ScaleBy methods for one or two axes multiply
 * and so compound. Overloads with a single number use it for each axis they name. The size seen in
 * the world also depends on the scales of the parents.
 */
namespace KyFramework;

// Local scale, one axis or a few at a time.
public static partial class ExtensionsTransform
{
    /// <summary>
    /// The other axes are kept: from (1, 2, 3), SetScaleX with 5 writes (5, 2, 3).
    /// </summary>
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };
    public static void SetScaleXY(this Transform t, float x, float y) => t.LocalScale = t.LocalScale with { X = x, Y = y };
    public static void SetScaleXZ(this Transform t, float x, float z) => t.LocalScale = t.LocalScale with { X = x, Z = z };
    public static void SetScaleYZ(this Transform t, float y, float z) => t.LocalScale = t.LocalScale with { Y = y, Z = z };
    /// <summary>
    /// Z keeps its value, unlike in SetScale with one number.
    /// </summary>
    public static void SetScaleXY(this Transform t, float xy) => t.SetScaleXY(xy, xy);
    public static void SetScale(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);
    /// <summary>
    /// The one-argument constructor puts the number in all three components.
    /// </summary>
    public static void SetScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);

    /// <summary>
    /// The factors of 1 leave the other axes alone. From x 2, scaling by 3 twice gives 18. A factor
    /// of 0 flattens the axis for good as far as multiplying goes, and only a Set method brings it
    /// back.
    /// </summary>
    public static void ScaleByX(this Transform t, float x) => t.LocalScale *= new Vector3(x, 1, 1);
    public static void ScaleByY(this Transform t, float y) => t.LocalScale *= new Vector3(1, y, 1);
    public static void ScaleByZ(this Transform t, float z) => t.LocalScale *= new Vector3(1, 1, z);
    public static void ScaleByXY(this Transform t, float x, float y) => t.LocalScale *= new Vector3(x, y, 1);
    public static void ScaleByXZ(this Transform t, float x, float z) => t.LocalScale *= new Vector3(x, 1, z);
    public static void ScaleByYZ(this Transform t, float y, float z) => t.LocalScale *= new Vector3(1, y, z);
    /// <summary>
    /// Passes the number on as both factors: from (1, 2, 3), a factor of 2 gives (2, 4, 3).
    /// </summary>
    public static void ScaleByXY(this Transform t, float r) => t.ScaleByXY(r, r);
    public static void ScaleByXZ(this Transform t, float r) => t.ScaleByXZ(r, r);
    public static void ScaleByYZ(this Transform t, float r) => t.ScaleByYZ(r, r);

    /// <summary>Unlike its namesakes, this sets the scale and does not multiply it.</summary>
    public static void ScaleByXYZ(this Transform t, float x, float y, float z) => t.SetScale(x, y, z);

    /// <inheritdoc cref="ScaleByXYZ(Transform, float, float, float)"/>
    public static void ScaleByXYZ(this Transform t, float r) => t.SetScale(r);
}
