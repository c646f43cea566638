namespace Game;

/// <summary>A path for lasers, which come from the pool at its first point and go back to it at its last.</summary>
public sealed class LaserTracer_LaserRail : Component
{
    /// <summary>In the rail's own space.</summary>
    internal Vector3[] _positions = [];

    /// <summary>The yaw that a laser may get, relative to the rail.</summary>
    internal Vector2 _angleRange;

    internal GameObject _laserPrefab = null!;

    public void SpawnLaser()
    {
        var laser = PoolPrefabShared.Get(_laserPrefab, Transform);
        var movement = laser.Require<LaserTracer_Laser>().Movement;
        laser.Transform.LocalPosition = _positions.First();
        movement.StartMovement(_positions).OnComplete(() => PoolPrefabShared.Release(laser));
        movement.SetRotate(_angleRange.RandomWithin());
    }
}
