using Playtest;

namespace Game.Tests;

/// <summary>The real arena just after "GO!", with rivals who stand still and nothing dropping, for a test to arrange.</summary>
internal sealed class Bout
{
    public Bout()
    {
        Run = new ArenaPlayer().StartAt(level: 1).Run;
        var starts = Fixtures.Heard<Event_Korrin_Start>();
        Run.Until(() => starts.Count > 0);

        Hero = Pilot.Character.Require<Korrin_Character>();
        Rivals = World.FindAll<Korrin_Character>().FindAll(fighter => fighter != Hero);
        foreach (var rival in Rivals)
        {
            rival.Require<Korrin_AI>().DestroyNow();
            rival.Require<AI>().Stop();
        }

        Spawner = World.Find<Korrin_ItemSpawner>()!;
        Spawner._itemBladeSpawnIntervalRange = new(1000);
        Spawner.StartSpawnItemBlade();
    }

    public Run Run { get; }

    public Korrin_Character Hero { get; }

    public List<Korrin_Character> Rivals { get; }

    public Korrin_ItemSpawner Spawner { get; }

    public static void Put(Korrin_Character fighter, float x) => fighter.Character.Motor.Teleport(new(x, 0, 0), Quaternion.Identity);

    /// <summary>Brings a fighter to a place near the middle, and waits until its ring of that many blades has settled.</summary>
    public Korrin_BladeSpinner Arm(Korrin_Character fighter, int blades, float x)
    {
        while (fighter.BladeCount > blades) fighter.RemoveBlade(null);
        fighter.AddBlade(blades - fighter.BladeCount);
        Put(fighter, x);
        Run.Seconds(FactoryKorrin.BladeSpinRepositionDuration + 0.1f);
        return fighter.Require<Korrin_BladeSpinner>();
    }
}
