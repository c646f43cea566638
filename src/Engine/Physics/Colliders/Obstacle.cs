namespace Engine;

/// <summary>One convex piece of a solid collider that lies in the way of something that moves.</summary>
internal readonly struct Obstacle(ColliderProxy owner, in Convex shape, in Aabb box)
{
    private static readonly List<ColliderProxy> s_near = [];

    public readonly ColliderProxy Owner = owner;
    public readonly Convex Shape = shape;
    public readonly Aabb Box = box;

    /// <summary>Lists what is solid to a collider in an area. Debris stops nothing.</summary>
    public static void Gather(Collider mover, in Aabb area, List<Obstacle> results, IMotorController? filter = null)
    {
        results.Clear();
        ColliderTree.Find(area, Layers.MetBy(mover.GameObject.Layer), s_near);
        foreach (ColliderProxy other in s_near)
        {
            bool isDebris = other.Body is { IsFree: true };
            if (other.Collider == mover || other.Collider.IsTrigger || isDebris) continue;
            if (filter?.IsColliderValidForCollisions(other.Collider) == false) continue;

            foreach (Convex piece in other.Solid.In(area))
                results.Add(new Obstacle(other, piece, other.Solid.IsConvex ? other.Box : piece.Enclose()));
        }
    }
}
