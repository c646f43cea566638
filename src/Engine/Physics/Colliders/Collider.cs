namespace Engine;

/// <summary>A solid or a trigger volume. It follows its transform, scale included.</summary>
public abstract class Collider : Component
{
    [Authored] private bool _isTrigger;
    [Authored] private Vector3 _center;
    private ColliderProxy? _proxy;

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (value != _isTrigger) _proxy?.Renew();
            _isTrigger = value;
        }
    }

    /// <summary>Looks for triggers along the way it came, not only where it is: for what is thin and fast.</summary>
    public bool IsSwept { get; set; }

    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    /// <summary>The world-aligned box round the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            Aabb box = Measure().Enclose();
            return new Bounds(box.Centre, box.Extents * 2);
        }
    }

    /// <summary>The collider's place in the world of physics, while it is enabled.</summary>
    internal ColliderProxy? Proxy => _proxy is { IsPresent: true } ? _proxy : null;

    /// <summary>The solid as it stands now.</summary>
    internal Solid Measure() => Measure(Transform.TransformPoint(_center), Transform.Rotation, Transform.WorldScale);

    internal void Invalidate() => _proxy?.Invalidate();

    private protected abstract Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }

    protected override void OnEnable() => (_proxy ??= new ColliderProxy(this)).Appear();

    protected override void OnDisable() => _proxy?.Vanish();
}
