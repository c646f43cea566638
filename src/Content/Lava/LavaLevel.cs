using Game;

namespace Content;

/// <summary>
/// One island in the lava, and the ways up what stands on it. The player starts at its front and looks along +z, and the camera keeps
/// that heading unless it is dragged: so build like a stage, with whatever is higher farther back.
/// </summary>
internal abstract class LavaLevel
{
    protected const float IslandRadius = 25;

    /// <summary>The lava starts this far below the ground, and stops this far below the summit.</summary>
    private const float Shore = 0.9f, Mercy = 0.7f;

    /// <summary>A level is small and seen from close by, so it can afford rounder shapes than most scenery.</summary>
    private const float Fineness = 1.3f;

    private static readonly float[] IsletBearings = [-43, 40, -68, 66, -105, 110, 205, 160];
    private static readonly Vector3 Spawn = new(0, 0, -16);

    public abstract string Title { get; }

    public virtual bool IsReward => false;

    protected abstract Sky Sky { get; }

    /// <summary>The seconds of the countdown, and of the rise.</summary>
    protected abstract (int Delay, float Rise) Seconds { get; }

    /// <summary>Where every way ends.</summary>
    protected abstract Vector3 Summit { get; }

    protected abstract Caldera Caldera { get; }

    /// <summary>Degrees to the right of the front from which the tour and the level's picture look.</summary>
    protected virtual float ViewBearing => 16;

    /// <summary>The height that the picture must take in.</summary>
    protected virtual float Skyline => Summit.Y + 5;

    private Vector3 ViewTarget => new(0, Skyline * 0.42f, 2);

    private Vector3 ViewPoint => Vector3.FromYaw(180 - ViewBearing) * (17 + Skyline * 0.75f) + Vector3.Up * (Summit.Y * 0.8f + 3);

    public TheFloorIsLava_LevelConfig Config() => new()
    {
        Name = GetType().Name,
        _title = Title,
        _thumbnail = new Thumbnail(Picture) { Eye = ViewPoint, Target = ViewTarget, FieldOfView = 43, Sky = Sky }.ToSprite(480, 320),
        _prefab = new(Build),
        _isReward = IsReward,
        _skybox = Sky,
    };

    /// <summary>The island, level with the origin, and whatever is painted on it.</summary>
    protected abstract GameObject Ground();

    /// <summary>Everything that is bumped into or stood on, other than what the ways bring with them.</summary>
    protected abstract GameObject Buildings();

    /// <summary>What is too slight to stop a critter or the camera.</summary>
    protected abstract GameObject Trimmings();

    /// <summary>What stands on each of the islets that float around the level; there is room for 5 m about the origin.</summary>
    protected abstract GameObject Souvenir(int index);

    /// <summary>Each leads from the ground to within a jump of the summit.</summary>
    protected abstract RouteLeg[][] Ways();

    private GameObject Build()
    {
        var climb = Climb();
        climb.Add(new AIWaypointManager()).Construct();
        return new(Title)
        {
            Ground().Shadowless().Merged(cell: 4 * IslandRadius, coarsens: false),
            new GameObject("Scenery") { Buildings().Solid(), climb, Trimmings() }.Detailed(Fineness).Merged(cell: 24),
            Islets().Merged(),
            Caldera.Build(),
            Backdrop(),
            new GameObject("Spawn point").At(Spawn).As(out var spawn),
            new GameObject("Highest point").At(Summit).As(out var highest),
            CameraPoint().As(out var camera),
            new TheFloorIsLava_LevelPoints
            {
                _spawnPoint = spawn.Transform,
                _highestPoint = highest.Transform,
                _cameraPoint = camera.Transform,
            }.As(out var points),
            new TheFloorIsLava_Level
            {
                _points = points,
                _lavaDelay = Seconds.Delay,
                _lavaDuration = Seconds.Rise,
                _lavaHeight = Shore + Summit.Y - Mercy,
                _bounds = new(Center: Vector3.Up * (Skyline - Shore) / 2, Size: new(LavaSea.Width, Skyline + Shore, LavaSea.Width)),
            },
        };
    }

    private GameObject Climb()
    {
        var (start, summit) = (RouteLegs.Via(Spawn + Vector3.Forward, size: 3), RouteLegs.Via(Summit, size: 2.4f));
        var pieces = Ways().SelectMany(way => RouteLeg.Chain([start, .. way, summit]).Pieces).Distinct();
        return new("Climb") { pieces, LavaEffects.SummitMark().At(Summit) };
    }

    /// <summary>They hang low enough to be seen from the climb, and high enough to stay dry.</summary>
    private GameObject Islets() => new GameObject("Islets")
    {
        IsletBearings.Select((bearing, index) => new GameObject("Islet") { Props.Island(5.5f, Caldera.Caps), Souvenir(index) }
            .At(Vector3.FromYaw(bearing) * (58 + index % 3 * 9) + Vector3.Up * (Summit.Y + 2 + index % 2 * 3))
            .Facing(0, 0)),
    }.Shadowless();

    private GameObject CameraPoint()
    {
        var point = new GameObject("Camera point").At(ViewPoint);
        point.Transform.LocalRotation = Quaternion.LookRotation(ViewTarget - ViewPoint);
        return point;
    }

    /// <summary>Clouds and balloons, hung above the reach of the lava.</summary>
    private GameObject Backdrop()
    {
        var horizon = new Horizon(Sky) { SeaClouds = 0, Islands = 0, Balloons = 4, Seed = Title.Length, SetsSky = false }.Build();

        // Combined with the level, the half that is behind the camera would be drawn too.
        horizon.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.IsStatic = false);
        return horizon.At(0, 16, 0);
    }

    private GameObject Picture() =>
        new(Title) { Ground(), Buildings(), Climb(), Trimmings(), Caldera.Build(), LavaSea.Still().At(0, -Shore, 0) };
}
