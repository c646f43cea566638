namespace Game;

public enum AIWaypointType
{
    Normal,

    /// <summary>Wait here until the next area, which moves, has come near.</summary>
    WaitForDistance,
}

/// <summary>A rectangular area on its object's horizontal plane, and the areas that may follow it.</summary>
public sealed class AIWaypoint : Component
{
    internal AIWaypoint[] _next = [];
    internal AIWaypointType _type;
    internal float _x = 1;
    internal float _z = 1;
    internal float _radius;

    public AIWaypoint[] next
    {
        get => _next;
        set => _next = value;
    }

    public AIWaypointType type => _type;

    /// <summary>How near the next area must come, for <see cref="AIWaypointType.WaitForDistance"/>.</summary>
    public float radius => _radius;

    /// <summary>Height is ignored.</summary>
    public bool IsReached(Vector3 position)
    {
        var local = Transform.InverseTransformPoint(position);
        return MathF.Abs(local.X) <= _x / 2 && MathF.Abs(local.Z) <= _z / 2;
    }

    public Vector3 GetRandomPosition() =>
        Transform.TransformPoint(new(Rng.Game.Range(-0.5f, 0.5f) * _x, 0, Rng.Game.Range(-0.5f, 0.5f) * _z));

    public void SetSize(float x, float z) => (_x, _z) = (x, z);

    public void SetNext(AIWaypoint[] waypoints) => _next = waypoints;
}
