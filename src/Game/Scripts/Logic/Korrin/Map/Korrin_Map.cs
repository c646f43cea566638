/*
 * OnStart draws both circles at full size about the origin, and the start event sets off
 * ShrinkOvertime. Position and radius live in Korrin_MapCircle, so IsInsideCircle follows the
 * circle even in the middle of a shrink. Circle is not set until OnStart has run, and nothing may
 * ask for it sooner.
 */
namespace Game;

/// <summary>The safe circle, which shrinks in steps, each onto a smaller circle within it that is shown beforehand.</summary>
public sealed class Korrin_Map : MonoSingleton<Korrin_Map>
{
    private Korrin_MapCircle _circle = null!;

    public Korrin_MapCircle Circle => _circle;

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>Anywhere on a level disc, evenly.</summary>
    public static Vector3 RandomPoint(Vector3 center, float radius)
    {
        var offset = Rng.Game.InUnitCircle() * radius;
        return center + new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>At any height. The edge itself is outside.</summary>
    public bool IsInsideCircle(Vector3 position) => Vector3.Distance(position.Flat, _circle.CirclePosition) < _circle.CircleRadius;

    public async FrameTask ShrinkOvertime()
    {
        var radii = FactoryKorrin.CircleRadiusRange;
        for (int step = 1; step <= FactoryKorrin.CircleShrinkCount; step++)
        {
            await Pause(FactoryKorrin.CircleGoalShrinkDelay);
            // Radii of 20 and 4 over 4 steps give goals of 16, 12, 8 and 4. Without the cast,
            // whole-number division would give 0 for each step but the last.
            float radiusGoal = Maths.Lerp(radii.X, radii.Y, (float)step / FactoryKorrin.CircleShrinkCount);
            // The centre may move by no more than the difference in radius, which keeps the new
            // circle wholly within the old: from 20 to 16, at most 4.
            var centerGoal = RandomPoint(_circle.CirclePosition, _circle.CircleRadius - radiusGoal);

            _circle.ShrinkCircleGoal(centerGoal, radiusGoal, FactoryKorrin.CircleGoalShrinkDuration);
            // The goal line settles first and then stays still for the delay, which gives fighters
            // time to move before the circle follows.
            await Pause(FactoryKorrin.CircleGoalShrinkDuration);
            await Pause(FactoryKorrin.CircleShrinkDelay);

            _circle.ShrinkCircle(centerGoal, radiusGoal, FactoryKorrin.CircleShrinkDuration);
            // Waits the shrink out, because the next step measures from where the circle then
            // stands.
            await Pause(FactoryKorrin.CircleShrinkDuration);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        this.Listen<Event_Korrin_Start>(_ => ShrinkOvertime().Forget());
    }

    protected override void OnStart()
    {
        base.OnStart();
        _circle = Require<Korrin_MapCircle>();
        _circle.DrawCircle(Vector3.Zero, FactoryKorrin.CircleRadiusRange.X);
        _circle.DrawCircleGoal(Vector3.Zero, FactoryKorrin.CircleRadiusRange.X);
    }

    /// <summary>In whole milliseconds of game time.</summary>
    private FrameTask Pause(float seconds) => Wait.Seconds((int)(seconds * 1000) / 1000f, LifeToken);
}
