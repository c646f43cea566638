namespace Engine;

/// <summary>The running application. A host, with or without a window, starts it, steps it frame by frame and ends it.</summary>
public static class App
{
    private static int s_suspensions;
    private static bool s_hasQuit;

    public static AppSetup Setup { get; private set; } = null!;

    public static string DataFolder => Setup.DataFolder;

    public static string Identifier => Setup.Identifier;

    public static string Version => Setup.Version;

    /// <summary>Frames a second that the host aims for; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; } = true;

    /// <summary>Opens an address outside the application. The host supplies it.</summary>
    public static Action<string> OpenUrl { get; set; } = static url => Log.Info($"There is no browser to open {url}");

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsSuspended => s_suspensions > 0;

    public static void Start(AppSetup setup)
    {
        Setup = setup;
        Rng.Seed(setup.Seed);
        Scenes.Register(setup.Scenes);
        Log.Guard(setup.BeforeFirstScene);
        Scenes.Activate(setup.Scenes[0]);
        Log.Guard(setup.AfterFirstScene);
    }

    /// <summary>Runs one frame, given the seconds since the last. Afterwards the world is ready to be drawn.</summary>
    public static void Frame(float seconds)
    {
        Clock.BeginFrame(seconds, IsSuspended);
        Input.BeginFrame();
        Pointer.Dispatch();

        Behaviours.StartPending();

        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Behaviours.Raise(static behaviour => behaviour.OnPhysicsStep());
            Tweens.Update(TweenPhase.PhysicsStep);
            Physics.Step();
        }

        Physics.Interpolate(Clock.StepFraction);
        Behaviours.Raise(static behaviour => behaviour.OnUpdate());
        Tweens.Update(TweenPhase.Update);
        TaskLoop.Update();
        Animator.UpdateAll();

        Behaviours.Raise(static behaviour => behaviour.OnLateUpdate());
        Tweens.Update(TweenPhase.LateUpdate);
        CameraDirector.UpdateAll();
        ScreenPin.PlaceAll();

        World.DestroyPending();
        Scenes.ActivatePending();
        AudioOutput.Update();
    }

    /// <summary>Stops both clocks and the sound, without raising a pause, until the matching <see cref="Resume"/>.</summary>
    public static void Suspend() => s_suspensions++;

    public static void Resume() => s_suspensions = Math.Max(0, s_suspensions - 1);

    /// <summary>Tells the application that it went to the background or came back. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;

        IsPaused = paused;
        Behaviours.Raise(static behaviour => behaviour.OnPause(IsPaused));
        if (paused) Preferences.Save();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;

        HasFocus = hasFocus;
        if (!hasFocus) Input.ReleaseAll();
        Behaviours.Raise(static behaviour => behaviour.OnFocus(HasFocus));
    }

    /// <summary>Runs the quit hooks, then destroys every object.</summary>
    public static void Quit()
    {
        if (s_hasQuit) return;

        s_hasQuit = true;
        Behaviours.Raise(static behaviour => behaviour.OnQuit());
        World.DestroyEverything();
        Preferences.Save();
    }
}
