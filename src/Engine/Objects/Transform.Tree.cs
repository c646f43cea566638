/*
 * Keeps both ends of each tree link in step: a child's Parent and its parent's child list. A root
 * that is in the world is listed with World instead. SetParent unlinks, links anew, marks the
 * world pose stale, restores it if asked, and only then refreshes the activity flags.
 */
namespace Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;

            siblings.Remove(this);
            // Clamped after the removal, so among three siblings a value of 5 becomes 2, the last
            // place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform Child(int index) => _children[index];

    /// <summary>True for the transform itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Moves the object to the end of another parent's children. A dormant tree wakes under a parent that is in the world.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{GameObject} cannot go under a destroyed object.");
        // A loop would leave Root and IsWithin recursing without end.
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{GameObject} cannot go under itself.");

        // Read before unlinking, while the world pose still comes through the old parent.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else if (GameObject.IsInWorld) World.AddRoot(GameObject);

        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent == null ? scale : Divide(scale, parent.WorldScale);
        }

        // Comes last because it can run wake and enable hooks, which then see the final parent and
        // pose.
        GameObject.Refresh();
    }

    public override void DestroyNow() => throw new InvalidOperationException("A transform lives as long as its object.");

    protected virtual void OnParentChanged()
    {
    }

    internal void Unlink()
    {
        if (Parent != null) Parent._children.Remove(this);
        else if (GameObject.IsInWorld) World.RemoveRoot(GameObject);
        Parent = null;
    }
}
