/*
 * Converts between the size an orthographic camera stores, half the height of its view, and the
 * view's full height, width and edges. SetHeight and SetWidth both write that one size, so the
 * later call wins and the other dimension follows from the aspect. The edges are offsets from the
 * camera's position along the world axes, so they describe an unrotated camera.
 */
namespace KyFramework;

/// <summary>The view of an orthographic camera, in world units.</summary>
public static class ExtensionsCamera
{
    public static void SetHeight(this Camera camera, float height) => camera.OrthographicSize = camera.GetOrthoSizeFromHeight(height);
    public static void SetWidth(this Camera camera, float width) => camera.OrthographicSize = camera.GetOrthoSizeFromWidth(width);

    public static float GetOrthoSizeFromHeight(this Camera camera, float height) => height / 2;
    /// <summary>
    /// Width over aspect is the height, and half of that is the size: width 16 at aspect 2 gives 8
    /// / 2 = 4.
    /// </summary>
    public static float GetOrthoSizeFromWidth(this Camera camera, float width) => width / camera.Aspect / 2;

    public static float GetHeight(this Camera camera) => 2 * camera.OrthographicSize;
    public static float GetWidth(this Camera camera) => camera.GetHeight() * camera.Aspect;

    public static float Top(this Camera camera) => camera.Transform.Position.Y + camera.OrthographicSize;
    public static float Bottom(this Camera camera) => camera.Transform.Position.Y - camera.OrthographicSize;
    public static float Right(this Camera camera) => camera.Transform.Position.X + camera.GetWidth() / 2;
    public static float Left(this Camera camera) => camera.Transform.Position.X - camera.GetWidth() / 2;
}
