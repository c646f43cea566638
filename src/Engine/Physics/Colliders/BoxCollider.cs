/*
 * Measures as a box of half-extents size times scale over two: size 1 at scale 3 gives 1.5.
 */
namespace Engine;

public sealed class BoxCollider : Collider
{
    [Authored] private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(Convex.Box(position, rotation, _size * scale / 2));
}
