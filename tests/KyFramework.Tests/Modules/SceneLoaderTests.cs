/*
 * Checks the order and timing of a scene change behind a curtain. Start registers a loader whose
 * callbacks write to two static lists, one of events stamped with real time and one of progress
 * values. The tests then ask for scenes through SceneLoaderHelper and compare the lists.
 */
namespace KyFramework.Tests;

public class SceneLoaderTests
{
    private static readonly List<string> s_events = [];
    private static readonly List<float> s_progress = [];

    [Fact]
    public void TheSceneChangesBetweenTheFadesInRealTimeAndFurtherRequestsAreDropped() => Isolated.Run(() =>
    {
        var run = Start();
        // Game time stands still, so the fades and the minimum wait can get on only by real time.
        Clock.Scale = 0;
        SceneLoaderHelper.Load("Second");
        run.Seconds(1);
        // Arrives during the first change and is dropped, so "First" never shows up among the
        // events.
        SceneLoaderHelper.Load(0);
        run.Seconds(3);

        // The fade in ends at 0.5, the minimum of 2 seconds holds the curtain until 2.5, and the
        // fade out adds another 0.5.
        Assert.Equal(["0.0 covering", "0.5 covered", "0.5 Second", "2.5 uncovering", "3.0 uncovered"], s_events);
        Assert.Equal((0, 1), (s_progress[0], s_progress[^1]));
        Assert.Equal(s_progress.Order(), s_progress);
        Assert.Equal(0.85f, s_progress[s_progress.Count / 2], 0.01f);

        SceneLoaderHelper.Reload();
        run.Seconds(1);
        // The reload starts at 4.0 and the scene changes once the curtain has closed, at 4.5. The
        // curtain is still down at 5.0, so this is the latest event.
        Assert.Equal("4.5 Second", s_events[^1]);
    });

    [Fact]
    public void AnUnknownSceneIsReportedAndLeavesTheLoaderReady() => Isolated.Run(() =>
    {
        var run = Start();
        SceneLoaderHelper.Load("Nowhere");
        Assert.Single(run.TakeErrors());
        // No "covering" was noted, so the name is checked before the curtain moves.
        Assert.Empty(s_events);

        SceneLoaderHelper.Load(1);
        run.Until(() => Scenes.Active.Name == "Second");
    });

    private static Run Start()
    {
        var loader = new SceneLoader.SceneLoader
        {
            _fadeInDuration = 0.5f,
            _loadMinDuration = 2,
            _fadeOutDuration = 0.5f,
            _eventFadeInStart = () => Note("covering"),
            _eventFadeInEnd = () => Note("covered"),
            _eventFadeOutStart = () => Note("uncovering"),
            _eventFadeOutEnd = () => Note("uncovered"),
            _onLoadProgress = progress => s_progress.Add(progress),
        };
        Resources.Register("SOS/KyFramework.SceneLoader.SceneLoaderSOS", () => new SceneLoaderSOS { _prefab = new("Curtain") { loader } });

        var run = Run.Start(folder => new AppSetup { DataFolder = folder, Scenes = [new("First", () => []), new("Second", () => [])] });
        // Subscribed after the start, so the activation of "First" is not noted.
        Scenes.ActiveChanged += (_, scene) => Note(scene.Name);
        return run;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, whatever the language of the machine.
    /// </summary>
    private static void Note(string what) => s_events.Add(FormattableString.Invariant($"{Clock.RealTime:0.0} {what}"));
}
