/*
 * Plays the blade arena with its real rules and checks deaths, pickups, blade rings, the closing
 * circle and the retry. Most tests begin from a Bout, which has still rivals and no drops, then
 * place fighters and let seconds pass. Events gathered by Fixtures.Heard are counted against what
 * the fighters and the world show afterwards. Expected numbers come from FactoryKorrin, and some
 * tests change its values to single out one rule.
 */
using Playtest;

namespace Game.Tests;

public class ArenaTests
{
    [Fact]
    public void ASecondBlowInTheSameStepCountsNoSecondDeath() => Isolated.Run(() =>
    {
        var bout = new Bout();
        var counts = Fixtures.Heard<Event_Korrin_CharacterCount>();
        // One of nine rivals is spared, so eight deaths take the count from 10 down to 2. A second
        // report for any death would lengthen the list.
        foreach (var rival in bout.Rivals.Skip(1))
        {
            rival.DoDamage(FactoryKorrin.CharacterMaxHealth + 1);
            rival.DoDamage(1);
        }

        bout.Run.Seconds(4);
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2], counts.Select(count => count.CharacterCount));
        Assert.Null(Visit.Panel<ResultWin>());
        Assert.Equal(2, World.FindAll<Korrin_GUICharacter>().Count);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTheLastTwoWhoeverFallsFirstLoses(bool isHeroFirst) => Isolated.Run(() =>
    {
        var bout = new Bout();
        List<Korrin_Character> order = [.. bout.Rivals];
        // With nine rivals the hero goes in at index 8, before the last rival, or at 9, after him.
        // The last one is struck too, yet still wins.
        order.Insert(order.Count - (isHeroFirst ? 1 : 0), bout.Hero);
        order.ForEach(fighter => fighter.DoDamage(FactoryKorrin.CharacterMaxHealth));

        bout.Run.Seconds(4);
        Assert.Equal((isHeroFirst, !isHeroFirst), (Visit.Panel<ResultLose>() != null, Visit.Panel<ResultWin>() != null));
        // The level moves on from 0 only after a win.
        Assert.Equal(isHeroFirst ? 0 : 1, DataKorrin.LevelIndex);
    });

    [Fact]
    public void APickupIsCollectedOnceHoweverManyTouchIt() => Isolated.Run(() =>
    {
        var bout = new Bout();
        bout.Spawner.SpawnItemBlade();
        var pickup = Assert.Single(Korrin_Item.Items);
        pickup.Transform.Position = Vector3.Zero;

        // It lands on two fighters, each of which has two colliders.
        var (hero, rival) = (bout.Hero, bout.Rivals[0]);
        bout.Arm(hero, blades: 0, x: -0.5f);
        Bout.Put(rival, 0.5f);
        while (rival.BladeCount > 0) rival.RemoveBlade(null);
        bout.Run.Until(() => Korrin_Item.Items.Count == 0, seconds: 1);
        // A late call on a pickup already gone must add no blade either.
        pickup.Collect(rival);

        Assert.Equal(1, hero.BladeCount + rival.BladeCount);
    });

    [Fact]
    public void ARingWidensAndSpeedsUpUntilItIsFull() => Isolated.Run(() =>
    {
        var bout = new Bout();
        int full = FactoryKorrin.BladeSpinCountRange.Y;
        // Half the full count fills the ring to 0.5, the full count to 1, and twice as many blades
        // still to 1.
        foreach (var (blades, fill) in new[] { (full / 2, 0.5f), (full, 1), (full * 2, 1) })
        {
            var ring = bout.Arm(bout.Hero, blades, x: 0);
            // The ring is centred on the origin, so the length of this position is the ring's
            // radius.
            var before = ring.Blades[^1].Transform.Position.Flat;
            bout.Run.Frames(6);

            // Degrees turned in six frames, divided by the time they took, give degrees per
            // second.
            float speed = Vector3.Angle(before, ring.Blades[^1].Transform.Position.Flat) / (6 * bout.Run.FrameSeconds);
            Assert.Equal(FactoryKorrin.BladeSpinRadius.FirstToLast(fill), before.Length(), 0.01);
            Assert.Equal(FactoryKorrin.BladeSpinRotationSpeed.FirstToLast(fill), speed, 1.0);
        }

        Assert.Equal(FactoryKorrin.CharacterMaxHealth, bout.Hero.Health.HealthCurrent);
    });

    [Fact]
    public void EveryPassOfTheFastestBladeHitsAndPushesAway() => Isolated.Run(() =>
    {
        const int Turns = 8;
        var (bout, hits) = (new Bout(), Fixtures.Heard<Event_Korrin_CharacterDamaged>());
        // With 1 as the full count, a single blade already spins at top speed.
        FactoryKorrin.Instance!._bladeSpinCountRange = new(0, 1);
        var (ring, victim) = (bout.Arm(bout.Hero, blades: 1, x: 0), bout.Rivals[0]);
        // Without blades and 10 away, the victim can neither parry nor be hit until it is put in
        // place.
        bout.Arm(victim, blades: 0, x: 10);
        for (int turn = 0; turn < Turns; turn++)
        {
            // The victim is set down only while the blade is on the far side, so it is never
            // placed right on top of it. Nine tenths of a turn then hold exactly one pass.
            bout.Run.Until(() => ring.Blades[0].Transform.Position.X < -ring.Radius * 0.9f);
            Bout.Put(victim, ring.Radius + 0.5f);
            bout.Run.Seconds(0.9f * 360 / ring.Speed);
            Assert.True(victim.Transform.Position.X > ring.Radius + 1);
        }

        Assert.Equal(Turns, hits.Count(hit => hit.Character == victim));
    });

    [Fact]
    public void FullRingsClashBladeForBladeAndThePiecesLandOnTheFloor() => Isolated.Run(() =>
    {
        var (bout, clashes) = (new Bout(), Fixtures.Heard<Event_Korrin_BladeClash>());
        int full = FactoryKorrin.BladeSpinCountRange.Y;
        var (ring, rival) = (bout.Arm(bout.Hero, full, x: 0), bout.Rivals[0]);
        // The rival's ring settles out of reach first; two radii apart, the rings then just meet.
        bout.Arm(rival, full, x: 10);
        Bout.Put(rival, ring.Radius * 2);
        bout.Run.Seconds(0.5f);

        Assert.InRange(bout.Hero.BladeCount, 0, full - 2);
        Assert.Equal(bout.Hero.BladeCount, rival.BladeCount);
        // A clash is reported for each blade lost, and both sides lose one: three gone from each
        // ring make six reports and six pieces on the floor.
        Assert.Equal(2 * (full - rival.BladeCount), clashes.Count);
        Assert.Equal(clashes.Count, Korrin_Item.Items.Count(item => item.Transform.Position.Y == 0));
    });

    [Fact]
    public void OnlyWholeSecondsOutsideTheCircleHurtAndEachFlashes() => Isolated.Run(() =>
    {
        var bout = new Bout();
        var flash = World.Find<Korrin_GUIOverlay>()!._imgOverlay;
        float outside = FactoryKorrin.CircleRadiusRange.X + 0.5f;
        // The step inside starts the count again. Otherwise 0.9 + 0.9 = 1.8 seconds outside would
        // already have hurt once.
        foreach (var (x, seconds) in new[] { (outside, 0.9f), (0, 0.1f), (outside, 0.9f) })
        {
            Bout.Put(bout.Hero, x);
            bout.Run.Seconds(seconds);
            Assert.False(flash.GameObject.IsActive);
        }

        // This brings the unbroken stay to 0.9 + 1.2 = 2.1 seconds, which is two whole ones.
        bout.Run.Seconds(1.2f);
        Assert.True(flash.GameObject.IsActive);
        Assert.Equal(FactoryKorrin.CharacterMaxHealth - 2 * FactoryKorrin.CircleDamagePerSecond, bout.Hero.Health.HealthCurrent);
    });

    [Fact]
    public void TheCircleShrinksWithinItselfAndRivalsHuntInsideIt() => Isolated.Run(() =>
    {
        // A Bout would not do here, as it takes away the rivals' steering.
        var visit = new ArenaPlayer().StartAt(level: 1);
        visit.Run.Seconds(1);
        // Nobody can be hurt, so the rivals last through the whole minute.
        FactoryKorrin.Instance!._bladeDamage = FactoryKorrin.Instance._circleDamagePerSecond = 0;
        var (map, clashes) = (Korrin_Map.Instance!, Fixtures.Heard<Event_Korrin_BladeClash>());
        var rivals = World.FindAll<Korrin_Character>().FindAll(fighter => !fighter.Character.IsPlayer);

        List<bool> wasInside = [];
        for (int second = 0; second < 66; second++)
        {
            visit.Run.Seconds(1);
            float drift = Vector3.Distance(map.Circle.CirclePosition, map.Circle.CircleGoalPosition);
            // A circle lies within another when the distance of the centres plus its own radius is
            // no more than the other's radius.
            Assert.True(drift + map.Circle.CircleGoalRadius <= map.Circle.CircleRadius + 0.01f);
            if (second < 45) wasInside.AddRange(rivals.Select(rival => map.IsInsideCircle(rival.Transform.Position)));
        }

        Assert.Equal(FactoryKorrin.CircleRadiusRange.Y, map.Circle.CircleRadius, 0.001);
        Assert.InRange(wasInside.Average(isInside => isInside ? 1 : 0), 0.75, 1);
        Assert.True(clashes.Count > rivals.Count * 10);
    });

    [Fact]
    public void ARetryStartsAfresh() => Isolated.Run(() =>
    {
        var bout = new Bout();
        // A pickup left lying and a dead hero are what the retry has to clear away.
        bout.Spawner.SpawnItemBlade();
        bout.Hero.DoDamage(FactoryKorrin.CharacterMaxHealth);
        var starts = Fixtures.Heard<Event_Korrin_Start>();
        bout.Run.Click("Retry");
        bout.Run.Until(() => starts.Count > 0);

        var fighters = World.FindAll<Korrin_Character>();
        Assert.Empty(Korrin_Item.Items);
        Assert.Equal(10, fighters.DistinctBy(fighter => fighter.GameObject.Layer).Count());
        // Thirty blades for ten fighters; leftovers of the last round would raise either number.
        Assert.Equal((10, 30), (World.FindAll<Korrin_GUICharacter>().Count, World.FindAll<Korrin_Blade>().Count));
    });
}
