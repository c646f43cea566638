namespace Playtest;

/// <summary>The lava game's picker and roulette, and each level as its opening flight shows it.</summary>
internal sealed class LavaTour : ITour
{
    public IEnumerable<Stop> Stops => [new("lava-picker", Picker), new("lava-roulette", Roulette), new("lava-views", Views)];

    private static void Picker(Visit visit)
    {
        visit.ArriveHome();
        visit.Run.Click(Lava.Attraction.Title);
        visit.Run.Seconds(1);
        visit.Shot("lava-picker");
    }

    private static void Roulette(Visit visit)
    {
        visit.ArriveHome();
        visit.OpenTrial(MiniGameType.TheFloorIsLava);
        visit.Run.Until(() => Visit.Panel<TheFloorIsLava_LevelSelection>() != null);
        visit.Run.Seconds(1.5f);
        visit.Shot("lava-roulette-rolling");
        visit.Run.Seconds(2.2f);
        visit.Shot("lava-roulette");
    }

    private static void Views(Visit visit)
    {
        const float SecondsToFarthestPoint = 3.4f;
        visit.ArriveHome();
        foreach (var (index, level) in FactoryTheFloorIsLava.LevelConfigs.Index())
        {
            var before = TheFloorIsLava_Static.Level;
            TheFloorIsLava_Static.LevelConfig = level;
            MiniGameHelper.Enter(FactoryMiniGame.ConfigTheFloorIsLava);
            visit.Run.Until(() => TheFloorIsLava_Static.Level != before);
            visit.Run.Seconds(SecondsToFarthestPoint);
            visit.Shot($"lava-views-{index + 1:00}");
        }
    }
}
