/*
 * Turns a transform about one axis or sets one of its angles. The RotateAround methods add a turn
 * to the present rotation, so repeated calls accumulate; the Set methods replace one Euler angle
 * and write the other two back as read.
 */
namespace KyFramework;

// Rotation in degrees, one axis at a time.
public static partial class ExtensionsTransform
{
    /// <summary>
    /// Scaling the unit axis puts the angle in one component: 90 passes (90, 0, 0).
    /// </summary>
    public static void RotateAroundX(this Transform t, float angle) => t.Rotate(Vector3.UnitX * angle);
    public static void RotateAroundY(this Transform t, float angle) => t.Rotate(Vector3.UnitY * angle);
    public static void RotateAroundZ(this Transform t, float angle) => t.Rotate(Vector3.UnitZ * angle);

    /// <summary>
    /// From angles (10, 20, 30), setting X to 90 writes (90, 20, 30).
    /// </summary>
    public static void SetRotationX(this Transform t, float angle) => t.EulerAngles = t.EulerAngles with { X = angle };
    public static void SetRotationY(this Transform t, float angle) => t.EulerAngles = t.EulerAngles with { Y = angle };
    public static void SetRotationZ(this Transform t, float angle) => t.EulerAngles = t.EulerAngles with { Z = angle };

    /// <summary>
    /// The angles here are relative to the parent, so a turned parent still adds its own rotation.
    /// </summary>
    public static void SetLocalRotationX(this Transform t, float angle) => t.LocalEulerAngles = t.LocalEulerAngles with { X = angle };
    public static void SetLocalRotationY(this Transform t, float angle) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = angle };
    public static void SetLocalRotationZ(this Transform t, float angle) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = angle };

    /// <summary>
    /// Lines the transform up with the world's axes even under a turned parent; ResetLocalRotation
    /// lines it up with the parent.
    /// </summary>
    public static void ResetRotation(this Transform t) => t.Rotation = Quaternion.Identity;
    public static void ResetLocalRotation(this Transform t) => t.LocalRotation = Quaternion.Identity;
}
