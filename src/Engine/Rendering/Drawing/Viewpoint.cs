namespace Engine;

/// <summary>Where a picture is taken from, and through which lens. Clip-space depth runs from 0 to w.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Matrix4x4 Projection, float ShadowDistance)
{
    public Vector3 Right => Vector3.Transform(Vector3.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.Up, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.Forward, Rotation);

    public bool IsOrthographic => Projection.M34 == 0;

    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far);
}
