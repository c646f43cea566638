using System.CommandLine;
using static Playtest.CommonOptions;

namespace Playtest;

/// <summary>Goes through all the minigames' scenes again and again. What is held at home after each lap should stay level.</summary>
internal static class SoakCommand
{
    private const float SecondsInScene = 9;

    /// <summary>The renderer lets go of a mesh some hundreds of drawn frames after its last use.</summary>
    private const int FramesToLetGo = 320;

    public static Command Create()
    {
        Option<int> changes = new("--changes") { Description = "Of scene", DefaultValueFactory = _ => 200 };
        Command command = new("soak", "Reports memory, objects and GPU resources over many changes of scene") { changes, Tier, Size, PixelBudget };
        command.SetAction(given =>
        {
            using var visit = new Visit(new() { Window = given.Window() });
            visit.ArriveHome();
            int[] lap = [.. Enumerable.Range(GameConstants.SceneHome, Scenes.All.Count - 1).Reverse()];
            for (int done = lap.Length; done < given.GetValue(changes) + lap.Length; done += lap.Length)
            {
                foreach (int scene in lap) Stay(visit, scene);
                for (int i = 0; i < FramesToLetGo; i++) visit.Draw();
                Report.Line(new
                {
                    Changes = done,
                    ManagedMb = Report.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0),
                    Objects = World.FindAll<Transform>(includeInactive: true).Count,
                    AssetReference.OpenHandles,
                    Graphics.Stats.GpuResources,
                });
            }

            return visit.End() ? 0 : 1;
        });
        return command;
    }

    private static void Stay(Visit visit, int scene)
    {
        SceneLoaderHelper.Load(scene);
        visit.Run.Seconds(SecondsInScene);
        visit.Draw();
    }
}
