/*
 * Sets up a lava level for the tests and gives them shortcuts to its live objects. The constructor
 * returns only once the level is alive and a few frames have run, so the static properties are
 * meant for use after it; those that call Single throw unless exactly one such object exists.
 */
using Playtest;

namespace Game.Tests;

/// <summary>The whole game, taken from the splash into a lava level.</summary>
internal sealed class LavaTrip
{
    public LavaTrip(int level = 1, int way = 0, string? dataFolder = null)
    {
        Autoplayer = new() { Way = way };
        Visit = Autoplayer.StartAt(level, new() { Seed = way + 1, DataFolder = dataFolder });
        Run.Until(() => TheFloorIsLava_Static.Level.IsAlive());
        Run.Frames(4);
    }

    public static TheFloorIsLava_Level Level => TheFloorIsLava_Static.Level!;

    public static TheFloorIsLava_Gameplay Climb => World.FindAll<TheFloorIsLava_Gameplay>().Single();

    public static TheFloorIsLava_Lava Lava => World.FindAll<TheFloorIsLava_Lava>().Single();

    public static string Status => World.FindAll<TheFloorIsLava_Master>().Single().GUI.Status.TxtMain.Value;

    public LavaPlayer Autoplayer { get; }

    public Visit Visit { get; }

    public Run Run => Visit.Run;

    public static string Counting(int seconds) =>
        $"The floor will become lava in <color=\"yellow\">{seconds}</color> second{(seconds == 1 ? "" : "s")}";

    /// <summary>
    /// Runs ten frames after the teleport, so the character has time to settle on the ground there.
    /// </summary>
    public void Put(Vector3 feet)
    {
        Pilot.Character.Motor.Teleport(feet, Quaternion.Identity);
        Run.Frames(10);
    }

    public void TakeRevive()
    {
        Run.PayFor("Revive");
        Run.Until(() => !Pilot.Character.IsDead);
    }
}
