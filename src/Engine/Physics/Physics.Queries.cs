/*
 * Answers ray, sphere and overlap queries in two passes: ColliderTree gives the colliders near an
 * enclosing box, then the exact shapes are tested. A ray is a sphere cast of radius zero, so both
 * share one loop.
 */
namespace Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

// Casts find triggers too, unless told not to, and ignore a collider that they start in.
public static partial class Physics
{
    private const float Furthest = 10_000;
    private const float CastSkin = 1e-3f;

    /// <summary>
    /// Shared by the queries and refilled by each, so no query may start while another is still
    /// looping over it.
    /// </summary>
    private static readonly List<ColliderProxy> s_near = [];

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask layers) =>
        Raycast(origin, direction, out _, distance, layers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, out hit, distance, layers, hitTriggers);

    /// <summary>The hit's distance is how far the sphere's centre gets; its point lies on the collider.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = true)
    {
        hit = default;
        direction = direction.Normalized;
        // Keeps the swept box finite when a caller passes an infinite distance.
        distance = MathF.Min(distance, Furthest);
        var sphere = new Capsule(origin, Vector3.Zero, radius);
        Aabb area = sphere.Enclose().Swept(direction * distance).Grown(CastSkin);

        ColliderTree.Find(area, layers, s_near);
        foreach (ColliderProxy proxy in s_near)
        {
            if (proxy.Collider.IsTrigger && !hitTriggers) continue;

            foreach (Convex piece in proxy.Solid.In(area))
            {
                if (!Cast(piece, sphere, direction, distance, out float reached, out Vector3 normal)) continue;

                // Each hit shortens the cast, so the last one accepted is the nearest: after a hit
                // at 5, a piece at 3 replaces it and one at 7 is out of reach.
                distance = reached;
                // From the centre, one radius back against the normal: a sphere of 0.5 stopped
                // with its centre 0.5 above a floor gives a point on the floor.
                hit = new RayHit(proxy.Collider, origin + direction * reached - normal * radius, normal, reached);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders that the sphere touches, and counts them.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> results, LayerMask layers, bool hitTriggers = true)
    {
        var shape = Convex.Sphere(centre, radius);
        // Whatever the caller's list held before is lost, even when nothing is touched.
        results.Clear();
        ColliderTree.Find(shape.Enclose(), layers, s_near);
        foreach (ColliderProxy proxy in s_near)
        {
            if ((hitTriggers || !proxy.Collider.IsTrigger) && proxy.Solid.Overlaps(shape)) results.Add(proxy.Collider);
        }

        return results.Count;
    }

    /// <summary>
    /// The overlap test is made per piece, so a sphere that starts inside one piece of a solid can
    /// still hit another. It comes after the sweep, and so is paid for only on a hit. Radius zero
    /// takes the ray test instead.
    /// </summary>
    private static bool Cast(in Convex piece, Capsule sphere, Vector3 direction, float length, out float distance, out Vector3 normal) =>
        sphere.Radius > 0
            ? piece.Sweep(sphere, direction, length, CastSkin, out distance, out normal) && !piece.Overlaps(sphere)
            : piece.Raycast(sphere.Centre, direction, length, out distance, out normal);
}
