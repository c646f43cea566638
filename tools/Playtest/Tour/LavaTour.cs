namespace Playtest;

/// <summary>The lava game's picker and roulette, and each level as its opening flight shows it.</summary>
internal sealed class LavaTour : ITour
{
    public IEnumerable<Stop> Stops =>
    [
        new("lava-picker", Picker), new("lava-roulette", Roulette), new("lava-views", Views), new("lava-revive-beneath", ReviveBeneath),
        new("lava-walk-beneath", WalkBeneath),
    ];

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

    /// <summary>
    /// On the playground, runs in under the climbing frame and waits there for the lava, first in front of the ladder and then behind
    /// it; in the toy castle's courtyard, behind its wall, under the walkway to the keep. Pays for each revive and pictures the
    /// way back, and the first second of walking on.
    /// </summary>
    private static void ReviveBeneath(Visit visit)
    {
        const float PictureSeconds = 0.25f;
        (int Level, string Name, Vector3[] Path)[] falls =
        [
            (0, "in-front", [new(-2.2f, 0, -10), new(-2, 0, -3), new(0, 0, 0)]),
            (0, "behind", [new(-1.5f, 0, 1), new(0, 0, 5), new(0, 0, 6)]),
            (3, "castle-courtyard", [new(4, 0, 2.4f), new(-7.5f, 0, 9)]),
        ];
        visit.ArriveHome();
        int? entered = null;
        foreach (var (level, name, path) in falls)
        {
            if (entered != level)
            {
                var last = TheFloorIsLava_Static.Level;
                TheFloorIsLava_Static.LevelConfig = FactoryTheFloorIsLava.LevelConfigs[level];
                MiniGameHelper.Enter(FactoryMiniGame.ConfigTheFloorIsLava);
                visit.Run.Until(() => TheFloorIsLava_Static.Level != last && Pilot.HasControls, seconds: 60);
                entered = level;

                // The way round the castle's flank into its courtyard is longer than the countdown: it starts inside.
                if (level == 3) Pilot.Character.Motor.Teleport(new(15, 0, 1), Quaternion.LookRotation(Vector3.Left));
            }

            foreach (var point in path) visit.Run.Until(() => Pilot.RunTo(point), seconds: 20);
            Pilot.Halt();
            visit.Run.Until(() => Visit.Panel<ResultRevive>() != null, seconds: 40);
            visit.Run.Seconds(1);
            visit.Shot($"lava-revive-beneath-{name}-offer");
            visit.Run.Click("Revive");
            visit.SitThroughAd();
            visit.Run.Until(() => !Pilot.Character.IsDead);
            for (int shot = 0; shot < 4; shot++)
            {
                visit.Shot($"lava-revive-beneath-{name}-{shot * PictureSeconds:0.00}s");
                visit.Run.Seconds(PictureSeconds);
            }

            var camera = Player.Instance!.CameraManager.cameraTransform;
            for (int shot = 0; shot < 4; shot++)
            {
                visit.Run.Frames(1);
                float until = Clock.Time + PictureSeconds;
                visit.Run.Until(() =>
                {
                    Pilot.Steer(camera.Forward.Flat.Normalized);
                    return Clock.Time >= until;
                });
                visit.Shot($"lava-revive-beneath-{name}-walk-{(shot + 1) * PictureSeconds:0.00}s");
            }

            Pilot.Halt();
        }
    }

    /// <summary>
    /// On the playground, walks in along the slide's left side under the mint deck and on under the blue one, holding forward, and
    /// pictures every tenth of a second from the mint deck's edge until it is out past the blue one.
    /// </summary>
    private static void WalkBeneath(Visit visit)
    {
        const float PictureSeconds = 0.1f, Under = -3, Past = 10;
        visit.ArriveHome();
        TheFloorIsLava_Static.LevelConfig = FactoryTheFloorIsLava.LevelConfigs[0];
        MiniGameHelper.Enter(FactoryMiniGame.ConfigTheFloorIsLava);
        visit.Run.Until(() => TheFloorIsLava_Static.Level.IsAlive() && Pilot.HasControls, seconds: 60);
        Pilot.Character.Motor.Teleport(new(-1.6f, 0, -12), Quaternion.Identity);
        visit.Run.Frames(2);
        Player.Instance!.CameraManager.ResetToRest();
        visit.Run.Seconds(1);

        var camera = Player.Instance.CameraManager.cameraTransform;
        var ahead = camera.Forward.Flat.Normalized;
        bool Walk(Func<bool> until) => visit.Run.TryUntil(() =>
        {
            Pilot.Steer(ahead);
            return until();
        }, seconds: 6);

        Walk(() => Pilot.Character.Transform.Position.Z > Under);
        for (int shot = 0; Pilot.Character.Transform.Position.Z < Past; shot++)
        {
            visit.Shot($"lava-walk-beneath-{shot * PictureSeconds:0.0}s");
            float until = Clock.Time + PictureSeconds;
            if (!Walk(() => Clock.Time >= until)) break;
        }

        Pilot.Halt();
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
