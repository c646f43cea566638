using Engine.Desktop;
using PerilPark;
using Services;

namespace Playtest;

/// <summary>One run of the whole game, from the splash, on a stepped clock. With a window it draws when asked to.</summary>
internal sealed partial class Visit : IDisposable
{
    private readonly VisitPlan _plan;

    public Visit(VisitPlan plan)
    {
        _plan = plan;
        if (plan.Window is { } window) Window = DesktopWindow.Open(window);

        Providers.DeviceClock = new SteppedCalendar();
        Run = Run.Start(ownFolder =>
        {
            var setup = Wiring.Setup(plan.DataFolder ?? ownFolder, PerilPark.Settings.Load(plan.SettingsFile), plan.Seed, plan.IsDebug);
            return setup with { BeforeFirstScene = plan.Prepare + setup.BeforeFirstScene };
        });
    }

    public Run Run { get; }

    public DesktopWindow? Window { get; }

    /// <summary>Leaves for a scene made for the occasion, once the splash has handed over.</summary>
    public void Show(Func<GameObject[]> roots)
    {
        ArriveHome();
        var load = Scenes.Load(Park.WithoutBanner(new Scene("Stage", roots)));
        Run.Until(() => load.IsDone);
        Run.Seconds(SettleSeconds);
    }

    public void Draw()
    {
        Window!.PumpEvents();
        Window.Draw();
    }

    /// <summary>Saves what the window shows now; does nothing if no pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (_plan.ShotsFolder is not { } folder) return;

        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        Draw();
        Window!.SaveScreenshot(path);
        var scene = Graphics.Stats.SceneSize;
        Report.Line(new { Shot = path, Graphics.Stats.DrawCalls, Graphics.Stats.Triangles, Scene = $"{scene.Width}x{scene.Height}" });
    }

    /// <summary>Quits in order and prints what was logged as an error. True if nothing was.</summary>
    public bool End()
    {
        App.Quit();
        foreach (string error in Run.Errors.Distinct().Take(5)) Console.Error.WriteLine(error);
        return Run.Errors.Count == 0;
    }

    public void Dispose()
    {
        Window?.Dispose();
        Run.Dispose();
    }
}
