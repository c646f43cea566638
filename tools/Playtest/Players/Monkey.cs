namespace Playtest;

/// <summary>Does anything a user could, in any order, and now and then makes sure that there is still a way home.</summary>
internal sealed class Monkey
{
    private const float SecondsToGetHome = 90;

    private static readonly Key[] RunningKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (500, 900)];

    private readonly Run _run;
    private readonly Rng _rng;

    public Monkey(Visit visit, int seed)
    {
        (_run, _rng) = (visit.Run, new Rng(seed * 7919));
        Scenes.ActiveChanged += (_, scene) => Visits[scene.Name] = Visits.GetValueOrDefault(scene.Name) + 1;
    }

    /// <summary>How often each scene was loaded.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    private static bool IsHome => Scenes.Active.BuildIndex == GameConstants.SceneHome && Run.Reachable("Skins") != null && !App.IsSuspended;

    /// <summary>Null if all went well, else a description of the state from which nothing led home.</summary>
    public string? Romp(float seconds)
    {
        while (Clock.RealTime < seconds)
        {
            // Some bouts are all clicks, and some are patient enough to see a round to its end.
            float clickShare = _rng.Pick([0.01f, 0.03f, 0.3f]);
            for (double end = Clock.HostTime + _rng.Range(15f, 100f); Clock.HostTime < end;) Meddle(clickShare);

            if (!FindWayHome()) return $"{Scenes.Active}, with only these in reach: {string.Join(", ", Run.ReachableControls())}";
        }

        return null;
    }

    private void Meddle(float clickShare)
    {
        bool isInMenus = App.IsSuspended || Clock.Scale == 0 || Scenes.Active.BuildIndex == GameConstants.SceneHome;
        if (_rng.Chance(isInMenus ? 0.5f : clickShare)) PressSomething();
        else if (_rng.Chance(0.02f)) Disturb();
        else if (_rng.Chance(0.15f)) _run.Drag(Anywhere(), Anywhere(), _rng.Range(1, 20));
        else _run.Hold(_rng.Pick(RunningKeys), _rng.Chance(0.55f));

        _run.FrameSeconds = _rng.Chance(0.05f) ? _rng.Range(0.002f, 0.3f) : Clock.FixedDelta;
        _run.Frames(_rng.Chance(0.3f) ? 1 : _rng.Range(1, 30));
        _run.FrameSeconds = Clock.FixedDelta;
    }

    private void PressSomething()
    {
        if (_rng.Chance(0.2f)) _run.Tap(_rng.Pick([Key.Enter, Key.Escape]));
        else if (_rng.Chance(0.1f)) _run.Click(Anywhere());
        else if (Run.ReachableControls() is { Count: > 0 } controls) _run.Click(_rng.Pick(controls));
    }

    private void Disturb()
    {
        switch (_rng.Range(0, 4))
        {
            case 0:
                var (width, height) = _rng.Pick(Sizes);
                Screen.Resize(width, height);
                break;
            case 1:
                App.SetPaused(true);
                App.SetPaused(false);
                break;
            case 2:
                App.SetFocus(false);
                App.SetFocus(true);
                break;
            default:
                Input.PostPointerMove(Anywhere());
                Input.PostWheel(_rng.Range(-5f, 5f));
                break;
        }
    }

    /// <summary>As a user would: the home button if there is one, else Esc, which closes what is open or opens the settings.</summary>
    private bool FindWayHome()
    {
        Input.ReleaseAll();
        for (double end = Clock.HostTime + SecondsToGetHome; !IsHome; _run.Seconds(0.6f))
        {
            if (Clock.HostTime > end) return false;

            if (Run.Reachable("Home") is { } home) _run.Click(home);
            else _run.Tap(Key.Escape);
        }

        return true;
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(_rng.Value(), _rng.Value());
}
