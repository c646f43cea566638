namespace Game;

/// <summary>Drops one laser after another from the start to the time-up, on every rail once before any has a second.</summary>
public sealed class LaserTracer_LaserSpawner : Behaviour
{
    internal LaserTracer_LaserRail[] _rails = [];

    private float _spawnInterval;
    private bool _isTimeUp;

    public async FrameTask SpawnLasers(CancellationToken cancellationToken)
    {
        while (_rails.Length > 0)
        {
            _rails.Shuffle();
            foreach (var rail in _rails)
            {
                // Destruction waits for the end of the frame, and a laser dropped before then would never be turned off.
                if (_isTimeUp) return;

                rail.SpawnLaser();
                await Wait.Seconds(_spawnInterval, cancellationToken);
            }
        }
    }

    protected override void OnWake()
    {
        this.Listen<Event_LaserTracer_Start>(_ => SpawnLasers(LifeToken).Forget());
        this.Listen<Event_LaserTracer_TimeUp>(StaticBus_LaserTracer_TimeUp);
    }

    protected override void OnStart() => _spawnInterval = FactoryLaserTracer.SpawnInterval.FirstToLast(FactoryLaserTracer.LevelFactor);

    private void StaticBus_LaserTracer_TimeUp(Event_LaserTracer_TimeUp _)
    {
        _isTimeUp = true;
        foreach (var laser in _rails.SelectMany(rail => rail.GameObject.GetAllInChildren<LaserTracer_Laser>())) laser.DisablePrepare();
        Destroy();
    }
}
