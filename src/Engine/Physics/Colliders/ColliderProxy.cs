using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>What the world of physics remembers of an enabled collider.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    private static int s_lastId;

    public Solid Solid;
    public Aabb Box;

    private bool _isStale;

    public Collider Collider { get; } = collider;

    /// <summary>New at every enabling, so that pairs and callbacks of an earlier life can be told apart. 0 while absent.</summary>
    public int Id { get; private set; }

    public bool IsPresent => Id != 0;

    /// <summary>The nearest body on the collider's object or above it.</summary>
    public Rigidbody? Body { get; private set; }

    public CharacterMotor? Motor { get; private set; }

    /// <summary>Whether it looks for triggers: it has a body, or it has moved. Scenery that merely overlaps reports nothing.</summary>
    public bool IsSeeker { get; private set; }

    /// <summary>The pose at the end of the last step, if it was there then.</summary>
    public (Vector3 Position, Quaternion Rotation)? Before { get; private set; }

    public bool IsSwept => Before is not null && (Collider.IsSwept || Body is { IsSwept: true });

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    JVector IDynamicTreeProxy.Velocity => default;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => Placed;

    /// <summary>The box round the collider, and round its sweep through this step if it is swept.</summary>
    public Aabb Bounds { get; private set; }

    /// <summary>The looser box by which the tree holds it, so that a small move leaves its place in the tree as it was.</summary>
    public Aabb Placed { get; set; }

    public void Appear()
    {
        Id = ++s_lastId;
        (Before, IsSeeker) = (null, false);
        Motor = Collider.Get<CharacterMotor>();
        Collider.Transform.Moved += Invalidate;
        FindBody();
    }

    public void FindBody()
    {
        Body = Collider.GetInParents<Rigidbody>();
        Invalidate();
    }

    public void Vanish()
    {
        Id = 0;
        Collider.Transform.Moved -= Invalidate;
        ColliderTree.Remove(this);
    }

    public void Renew() => Id = IsPresent ? ++s_lastId : 0;

    public void Invalidate()
    {
        if (_isStale || !IsPresent) return;

        _isStale = true;
        ColliderTree.MarkStale(this);
    }

    /// <summary>Catches up with the collider's transform and size.</summary>
    public void Refresh()
    {
        _isStale = false;
        if (!IsPresent) return;

        Solid = Collider.Measure();
        Box = Solid.Enclose();
        Bounds = IsSwept ? Box.With(At(0).Enclose()) : Box;
        IsSeeker |= Before is not null || Body is not null || Motor is not null;
        ColliderTree.Place(this);
    }

    public void EndStep() => Before = (Solid.Hull.Position, Solid.Hull.Rotation);

    /// <summary>The solid part-way through this step.</summary>
    public Solid At(float time) => IsSwept && Before is var (position, rotation)
        ? Solid.PosedAt(Vector3.Lerp(position, Solid.Hull.Position, time), Quaternion.Slerp(rotation, Solid.Hull.Rotation, time))
        : Solid;

    /// <summary>How far any point of a swept collider has come in this step, at most.</summary>
    public float Travel()
    {
        if (!IsSwept || Before is not var (position, rotation)) return 0;

        Aabb core = Solid.Hull.CoreBox;
        float turn = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, Solid.Hull.Rotation))));
        return Vector3.Distance(position, Solid.Hull.Position) + turn * (core.Centre.Length() + core.Extents.Length());
    }
}
