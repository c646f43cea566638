/*
 * Checks frame tasks, asset handles and preferences against the frames that a Run steps. Tasks
 * advance only when frames pass, so each assertion depends on how far the Run has gone. The
 * preferences test instead starts two isolated runs on one folder, the second standing for a
 * restart.
 */
namespace Engine.Tests;

public class TaskTests
{
    [Fact]
    public void ATaskRunsAtOnceOutlivesDeactivationAndEndsSilentlyWithItsOwner() => Isolated.Run(() =>
    {
        var owner = new GameObject("owner");
        var run = Run.Start(owner);
        int seconds = -1;
        var task = Count();
        // The task runs as far as its first wait inside the call itself, so the count has already
        // gone from -1 to 0.
        Assert.Equal(0, seconds);

        // Deactivation leaves LifeToken alone, so two more seconds are counted. Destroying the
        // owner cancels the wait, and the next two seconds add nothing.
        owner.SetActive(false);
        run.Seconds(2);
        owner.Destroy();
        run.Seconds(2);
        Assert.Equal(2, seconds);
        Assert.True(task.IsCanceled);

        async FrameTask Count()
        {
            // The loop has no end of its own; only the token stops it.
            for (seconds = 0; ; seconds++) await Wait.Seconds(1, owner.LifeToken);
        }
    });

    [Fact]
    public void OnlyAFailureThatNobodyAwaitsIsLogged() => Isolated.Run(() =>
    {
        var run = Run.Start();
        Fail("unobserved").Forget();
        var caught = Catch();
        run.Frames(3);
        Assert.Equal("observed", caught.Result);
        // Both tasks fail in the same way, but the one awaited in Catch hands its exception over
        // there, so a single error is logged.
        Assert.Contains("unobserved", Assert.Single(run.TakeErrors()));

        static async FrameTask Fail(string message)
        {
            await Wait.NextFrame();
            throw new InvalidDataException(message);
        }

        static async FrameTask<string> Catch()
        {
            try
            {
                await Fail("observed");
                return "";
            }
            catch (InvalidDataException failure)
            {
                return failure.Message;
            }
        }
    });

    [Fact]
    public void AnAssetTakesAFrameAndStaysWhileAHandleHoldsIt() => Isolated.Run(() =>
    {
        var run = Run.Start();
        var reference = new AssetReference<object>(() => new object());
        var handle = reference.Load();
        var load = handle.Loaded();
        Assert.False(load.IsCompleted);
        run.Frames();

        AssetReference.UnloadUnused();
        // Peek must give the loaded object while the handle is held. Once the handle is released,
        // the same unloading lets it go.
        Assert.Same(load.Result, reference.Peek());
        handle.Release();
        AssetReference.UnloadUnused();
        Assert.NotSame(load.Result, reference.Peek());
    });

    [Fact]
    public void PreferencesSurviveARestartAndGarbage()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        File.WriteAllText(Path.Combine(path, Preferences.FileName), "{ not json");
        // The damaged file counts as no visits, so the first run returns 1. The second returns 2
        // only if the first one's value reached the folder.
        Assert.Equal([1, 2], [CountVisit(path), CountVisit(path)]);
        // The unreadable text is set aside whole rather than overwritten.
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(path, Preferences.FileName + ".damaged")));

        static int CountVisit(string folder) => Isolated.Run(() =>
        {
            Run.Start(new AppSetup { DataFolder = folder, Scenes = [new("Empty", () => [])] });
            Preferences.SetInt("visits", Preferences.GetInt("visits") + 1);
            return Preferences.GetInt("visits");
        });
    }
}
