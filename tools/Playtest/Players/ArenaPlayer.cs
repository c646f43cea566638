namespace Playtest;

/// <summary>Gathers blades inside the next circle, gives stronger rings a wide berth, and runs down the weaker ones.</summary>
internal sealed class ArenaPlayer : LevelGamePlayer<DataKorrin>
{
    /// <summary>It looks up about as often as a person does.</summary>
    private const float ReactionSeconds = 0.25f;

    private const int LeadToAttack = 3;
    private const float HuntingRange = 12;
    private const float WaryRange = 6.5f;
    private const float EdgeRoom = 1;

    private float _nextLook;
    private Vector3 _heading;
    private bool _hasClashed;

    public override string Name => "arena";

    public override int LevelCount => FactoryKorrin.LevelCount;

    public override int Attempts => 5;

    protected override MiniGameType Type => MiniGameType.Korrin;

    protected override IEnumerable<int> TourLevels => [1, 2, 20];

    protected override int HeaviestLevel => 20;

    protected override bool IsAtItsBusiest => _hasClashed;

    private static Korrin_MapCircle Circle => Korrin_Map.Instance!.Circle;

    protected override void StageBench()
    {
        foreach (var fighter in World.FindAll<Korrin_Character>()) fighter.AddBlade(FactoryKorrin.BladeSpinCountRange.Y - fighter.BladeCount);
    }

    protected override void Act(Goal goal)
    {
        if (!Player.HasInstance || Pilot.Character.Get<Korrin_Character>() is not { } self) return;

        if (Clock.Time >= _nextLook)
        {
            _nextLook = Clock.Time + ReactionSeconds;
            var rivals = World.FindAll<Korrin_Character>().FindAll(fighter => fighter != self);
            _heading = goal == Goal.Win ? Choose(self, rivals) : -WayTo(Circle.CirclePosition);
            _hasClashed |= rivals.Exists(rival => WayTo(rival).Length() < WaryRange);
        }

        Pilot.Steer(_heading.Normalized);
    }

    private static Vector3 Choose(Korrin_Character self, List<Korrin_Character> rivals)
    {
        var homeward = WayTo(Circle.CirclePosition);
        if (homeward.Length() > Circle.CircleRadius - EdgeRoom) return homeward;

        var heading = Aim(self, rivals).Normalized;
        foreach (var threat in rivals.Where(rival => rival.BladeCount > self.BladeCount))
        {
            heading -= WayTo(threat).Normalized * 4 * Maths.InverseLerp(WaryRange, 0, WayTo(threat).Length());
        }

        return heading;
    }

    private static Vector3 Aim(Korrin_Character self, List<Korrin_Character> rivals)
    {
        var prey = rivals.Where(rival => rival.BladeCount + LeadToAttack <= self.BladeCount).MinBy(rival => WayTo(rival).Length());
        if (prey != null && WayTo(prey).Length() < HuntingRange && self.BladeCount >= FactoryKorrin.BladeSpinCountRange.Y / 2)
        {
            // Blades miss whoever is inside their ring, so close in only as far as that.
            return WayTo(prey) - WayTo(prey).Normalized * self.Require<Korrin_BladeSpinner>().Radius;
        }

        var pickup = Korrin_Item.Items.Select(item => item.Transform.Position)
            .Where(place => Vector3.Distance(place, Circle.CircleGoalPosition) < Circle.CircleGoalRadius + EdgeRoom)
            .DefaultIfEmpty(Circle.CircleGoalPosition)
            .MinBy(place => WayTo(place).Length());
        return WayTo(pickup);
    }

    private static Vector3 WayTo(Korrin_Character fighter) => WayTo(fighter.Transform.Position);

    private static Vector3 WayTo(Vector3 place) => (place - Pilot.Position).Flat;
}
