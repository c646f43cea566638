/*
 * Each step, Act estimates from the banner how many seconds of green remain, asks Target for the
 * point to run to, and then halts, runs or jumps. The estimate needs the fill of the step before,
 * and Target remembers its waypoint, so both carry over between calls. When playing to lose, the
 * light is ignored and the player keeps running.
 */
namespace Playtest;

/// <summary>Runs while the banner shows green to spare, along the waypoints where there are any, and jumps what is in the way.</summary>
internal sealed class RedLightPlayer : LevelGamePlayer<DataGreenLightRedLight>
{
    private const float SecondsToStop = 0.35f;
    private const float SecondsToLand = 1.1f;
    private const float TakeOffDistance = 1.6f;

    private float _greenSeconds;
    private float _lastFill;
    private AIWaypoint? _waypoint;

    public override string Name => "redlight";

    public override int LevelCount => FactoryGreenLightRedLight.LevelCount;

    protected override MiniGameType Type => MiniGameType.GreenLightRedLight;

    protected override IEnumerable<int> TourLevels => [1, 2, 3, 4, 10];

    protected override int HeaviestLevel => 6;

    protected override bool IsAtItsBusiest => Player.HasInstance && Pilot.Position.Z > -26 && Pilot.IsGrounded;

    protected override void Act(Goal goal)
    {
        // Without a banner nothing new is ordered, so the last push on the joystick stays as it
        // was.
        if (World.Find<GreenLightRedLight_GUI_Bar>() is not { _objRoot.IsActive: true } banner) return;

        // How fast the bar drains tells how long it will last.
        float fill = banner._imgGreen.FillAmount;
        // A fall from 0.51 to 0.50 in a 0.02 s frame leaves 0.5 * 0.02 / 0.01 = 1 s. A bar that
        // stands still or refills gives 0, which reads as no green.
        _greenSeconds = fill < _lastFill ? fill * Run.FrameSeconds / (_lastFill - fill) : 0;
        _lastFill = fill;

        var way = (Target() - Pilot.Position).Flat.Normalized;
        bool isBlocked = Pilot.IsGrounded
            && Physics.Raycast(Pilot.Position + Vector3.Up * 0.4f, way, out _, TakeOffDistance, GameLayers.Ground);
        // An obstacle ahead calls for a jump, which cannot be broken off halfway, so more green
        // must be left.
        if (goal == Goal.Win && _greenSeconds < (isBlocked ? SecondsToLand : SecondsToStop))
        {
            Pilot.Halt();
            return;
        }

        Pilot.Steer(Pilot.RoundOthers(way));
        if (isBlocked) Pilot.Jump();
    }

    private Vector3 Target()
    {
        if (!AIWaypointManager.HasInstance) return Pilot.Position + Vector3.Forward;

        _waypoint ??= AIWaypointManager.Instance!.GetNearestWaypoint(Pilot.Position);
        // Moves on one unit of Z early, so that it never has to stop on the waypoint; the last one
        // stays the target.
        if (Pilot.Position.Z > _waypoint.Transform.Position.Z - 1 && _waypoint.next.Length > 0)
        {
            _waypoint = _waypoint.next.MinBy(next => Vector3.Distance(next.Transform.Position, Pilot.Position))!;
        }

        // Anywhere across the waypoint's width will do.
        var middle = _waypoint.Transform.Position;
        return middle with { X = Math.Clamp(Pilot.Position.X, middle.X - _waypoint._x / 2, middle.X + _waypoint._x / 2) };
    }
}
