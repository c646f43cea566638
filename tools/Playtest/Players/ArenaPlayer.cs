/*
 * Steers the player's fighter by scoring nearby spots. The inherited play loop calls Act before
 * each frame; four times a second Act looks at the world anew, and in between it holds the last
 * heading. When playing to win, Choose tries a ring of headings and standing still, and Worth
 * prices each resulting spot in metres, so that heat, rivals and prizes can be weighed against
 * each other. The same looks notice when a rival first comes near, which is what the tour and the
 * bench wait for.
 */
namespace Playtest;

/// <summary>Gathers blades inside the next circle, gives stronger rings a wide berth, and runs down the weaker ones.</summary>
internal sealed class ArenaPlayer : LevelGamePlayer<DataKorrin>
{
    /// <summary>It looks up about as often as a person does.</summary>
    private const float ReactionSeconds = 0.25f;

    /// <summary>
    /// Headings lie 22.5 degrees apart. Standing still is judged last, so it loses a tie.
    /// </summary>
    private const int Directions = 16;
    private const float Stride = 1.2f;
    private const int LeadToAttack = 3;
    private const float WaryRange = 5;
    private const float EdgeRoom = 0.5f;
    private const float DreadOfHeat = 1.5f;
    private const float DreadOfBlades = 3;
    private const float PatientSeconds = 85;

    private float _secondsPlayed;
    private float _nextLook;
    private Vector3 _heading;
    private bool _isInTheThick;

    public override string Name => "arena";

    public override int LevelCount => FactoryKorrin.LevelCount;

    public override int Attempts => 5;

    public override IEnumerable<Stop> Stops => [.. base.Stops, new("arena-finale", TourFinale)];

    protected override MiniGameType Type => MiniGameType.Korrin;

    protected override IEnumerable<int> TourLevels => [1, 2, 5];

    protected override int HeaviestLevel => 20;

    protected override bool IsAtItsBusiest => _isInTheThick;

    private static Korrin_MapCircle Circle => Korrin_Map.Instance!.Circle;

    /// <summary>In a stand-off it settles for one blade less of a lead every second.</summary>
    private float Impatience => MathF.Max(0, _secondsPlayed - PatientSeconds);

    protected override void StageBench()
    {
        // Brings every fighter, the player's own included, to the same count, the range's Y.
        int full = FactoryKorrin.BladeSpinCountRange.Y;
        foreach (var fighter in World.FindAll<Korrin_Character>()) fighter.AddBlade(full - fighter.BladeCount);
    }

    protected override void Act(Goal goal)
    {
        // Without a living character nothing is steered and the round's clock stands still.
        if (!Player.HasInstance || Pilot.Character.Get<Korrin_Character>() is not { } self) return;

        _secondsPlayed += Clock.Delta;
        if (_secondsPlayed >= _nextLook)
        {
            _nextLook = _secondsPlayed + ReactionSeconds;
            var rivals = World.FindAll<Korrin_Character>().FindAll(fighter => fighter != self);
            // To lose, it runs straight away from the circle's centre. Idle rounds never reach
            // this method.
            _heading = goal == Goal.Win ? Choose(self, rivals) : -WayTo(Circle.CirclePosition);
            // Once set this stays set, so the busiest moment does not pass when the rival moves
            // off.
            _isInTheThick |= rivals.Exists(rival => WayTo(rival.Transform.Position).Length() < WaryRange);
        }

        Pilot.Steer(_heading.Normalized);
    }

    private void TourFinale(Visit visit)
    {
        Enter(visit, level: 1);
        foreach (int left in (int[])[6, 3, 1])
        {
            // The count includes the player's own fighter. A verdict ends the wait early, and so
            // does the time limit, whose result is ignored; the picture is taken either way.
            PlayUntil(Goal.Win, () => Verdict != null || (_isInTheThick && World.FindAll<Korrin_Character>().Count <= left));
            Run.Seconds(0.4f);
            visit.Shot($"arena-finale-{left}-left");
        }
    }

    /// <summary>Standing still, or the direction that leads to the best spot.</summary>
    private Vector3 Choose(Korrin_Character self, List<Korrin_Character> rivals) =>
        Enumerable.Range(0, Directions).Select(index => Vector3.FromYaw(360f * index / Directions)).Append(Vector3.Zero)
            .MaxBy(heading => Worth(Pilot.Position.Flat + heading * Stride, self, rivals));

    /// <summary>In metres: what a spot is worth against a detour of that length.</summary>
    private float Worth(Vector3 spot, Korrin_Character self, List<Korrin_Character> rivals)
    {
        // The penalty starts half a metre inside the edge: with a radius of 10, a spot 9.8 from
        // the centre counts as 0.3 past it and costs 0.45.
        float pastEdge = Vector3.Distance(spot, Circle.CirclePosition) - Circle.CircleRadius + EdgeRoom;
        float pastNextEdge = Vector3.Distance(spot, Circle.CircleGoalPosition) - Circle.CircleGoalRadius;
        float worth = -DreadOfHeat * MathF.Max(0, pastEdge) - MathF.Max(0, pastNextEdge) / 2;

        // With no item inside the circle the next circle's centre is the prize, which also keeps
        // Min from throwing on an empty sequence.
        float toPrize = Korrin_Item.Items.Select(item => item.Transform.Position).Where(Korrin_Map.Instance!.IsInsideCircle)
            .DefaultIfEmpty(Circle.CircleGoalPosition).Min(place => Vector3.Distance(place, spot));
        foreach (var rival in rivals)
        {
            // Judges the rival where it will be by the next look if it keeps its velocity.
            float distance = Vector3.Distance(spot, (rival.Transform.Position + rival.Character.Motor.BaseVelocity * ReactionSeconds).Flat);
            // The lead needed is 3 blades up to 85 seconds, 1 at 87 and below zero after 88, when
            // it attacks stronger rivals too.
            if (self.BladeCount >= rival.BladeCount + LeadToAttack - Impatience)
            {
                // Blades miss whoever is inside their ring, so the place to be is one radius away.
                toPrize = MathF.Min(toPrize, MathF.Abs(distance - self.Require<Korrin_BladeSpinner>().Radius));
            }
            else if (rival.BladeCount > 0)
            {
                // A stronger rival 2 metres away costs 3 * (5 - 2) = 9; one without blades costs
                // nothing.
                worth -= DreadOfBlades * MathF.Max(0, WaryRange - distance);
            }
        }

        return worth - toPrize;
    }

    /// <summary>
    /// Height is dropped, so distances and headings are measured along the ground.
    /// </summary>
    private static Vector3 WayTo(Vector3 place) => (place - Pilot.Position).Flat;
}
