/*
 * Holds the measurements of the course and builds the parts that stay the same from level to
 * level. Build makes the floor collider, the barriers and both lines, and passes the lines'
 * transforms to the level constructor. Finish sets the owl on its podium beyond the finish line.
 * RedLightLevels and ObstacleRows place their pieces by the same constants, with the course
 * centred on z 0.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>What every level has: the walled floor, the two lines, and the owl behind the finish.</summary>
internal static class RedLightCourse
{
    public const float Length = 75;
    public const float HalfWidth = 11;

    /// <summary>The floor reaches this far beyond each line.</summary>
    public const float RunOut = 10;

    /// <summary>
    /// Half of 75 plus 10 gives 47.5, the distance from the centre of the course to either end of
    /// the floor.
    /// </summary>
    public const float End = Length / 2 + RunOut;
    public const float SentryPodiumHeight = 0.7f;

    private const float OwlScale = 4.2f;
    private const float OwlPodiumHeight = 1.4f;
    private const float OwlPodiumRadius = 6.5f;

    /// <summary>
    /// Gives six posts, a pair at each z, with x at -12.8 and 12.8, just outside the floor's edge
    /// at 11. The height matches the podiums that RedLightLevels puts under them.
    /// </summary>
    public static IEnumerable<Vector3> SentryPosts =>
        from z in (float[])[-22, 4, 30]
        from side in (float[])[-1, 1]
        select new Vector3(side * (HalfWidth + 1.8f), SentryPodiumHeight, z);

    public static GameObject Build() => new("Course")
    {
        new GameObject("Floor") { new BoxCollider { Center = new(0, -1, 0), Size = new(HalfWidth * 6, 2, End * 3) } },
        Barriers.Around(width: HalfWidth * 2, depth: End * 2),
        Props.Line(new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), White, width: 0.6f).As(out var start),
        Finish().As(out var finish),
        new GreenLightRedLight_LevelConstructor { _startTransform = start.Transform, _endTransform = finish.Transform },
    };

    private static GameObject Finish() => new("Finish")
    {
        new GameObject("Trimmings")
        {
            Shapes.Floor(HalfWidth * 2, 2, Paint.Chequer(White, Ink), tile: 1).At(0, 0.03f, 1),
            Props.Podium(OwlPodiumRadius, OwlPodiumHeight, Red).Solid().At(0, 0, RunOut + OwlPodiumRadius),
        }.Merged(),
        Watcher().At(0, OwlPodiumHeight, RunOut + OwlPodiumRadius),
    };

    /// <summary>
    /// The boss component gets only the head to rotate, so the body stays still when the light
    /// changes. The eyes go to OwlGlare, which recolours its own copy of their material.
    /// </summary>
    private static GameObject Watcher()
    {
        var owl = new Owl();
        return owl.Root.Scaled(OwlScale).Turned(180).With(
            new OwlGlare { Eyes = owl.Eyes },
            new GreenLightRedLight_Boss
            {
                _rotateTransform = owl.Head.Transform,
                _turnOnRedDuration = 0.35f,
                _turnOnRedEase = Ease.OutBack,
                _turnOnGreenDuration = 0.6f,
                _turnOnGreenEase = Ease.InOutSine,
                _sfxTurn = Sounds.OwlTurn,
                _sfxGreen = Sounds.GreenLight,
                _sfxRed = Sounds.RedLight,
            });
    }
}
