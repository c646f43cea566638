using System.Collections;

namespace Engine;

/// <summary>
/// A named node of a tree that holds components. A new object is dormant, which makes it a template: nothing in it wakes until
/// it is placed in the world, by a scene, by <see cref="Place"/>, by a parent that is in the world, or as a clone.
/// </summary>
public sealed partial class GameObject : EngineObject, IEnumerable
{
    private readonly List<Component> _components = [];

    /// <param name="name">A label for people; it need not be unique.</param>
    /// <param name="transform">Another kind of transform than the plain one, such as a UI rectangle.</param>
    public GameObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        _components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set => field = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Layers run from 0 to 31.");
    }

    public override Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for a template.</summary>
    public bool IsInWorld { get; private set; }

    /// <summary>Makes an empty object in the active scene; components added to it wake at once.</summary>
    public static GameObject Spawn(string name, Transform? transform = null) => new GameObject(name, transform).Place();

    /// <summary>Puts this dormant tree itself into the active scene and wakes it.</summary>
    public GameObject Place()
    {
        World.Place([this]);
        return this;
    }

    /// <summary>Makes this a root that survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        World.Keep(this);
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;

        IsActiveSelf = active;
        Refresh();
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public GameObject Add(GameObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<GameObject> children)
    {
        foreach (var child in children) Add(child);
    }

    public override void DestroyNow() => World.DestroyTrees([this]);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.GameObject}/{Name}" : Name;

    // Only here so that a tree can be written as one nested initialiser.
    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Brings the tree in line with its switches and its parent, then runs the hooks that this made due.</summary>
    internal void Refresh()
    {
        using var due = ScratchList<Component>.Rent();
        RefreshFlags(Transform.Parent?.GameObject.IsInWorld ?? IsInWorld, due.Items);
        foreach (var component in due.Items) component.Sync();
    }

    internal void RefreshFlags(bool isInWorld, List<Component> due)
    {
        bool isActive = isInWorld && IsActiveSelf && Transform.Parent?.GameObject.IsActive != false;
        if (isInWorld == IsInWorld && isActive == IsActive) return;

        if (isActive != IsActive) due.AddRange(_components);
        IsInWorld = isInWorld;
        IsActive = isActive;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Child(i).GameObject.RefreshFlags(isInWorld, due);
    }
}
