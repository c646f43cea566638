using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Runs an application in a window, in real time, until the window is closed or the process is told to end.</summary>
public sealed class MainLoop(DesktopWindow window)
{
    // Also the brake for a driver that ignores vertical sync.
    private const int HighestFrameRate = 250;
    private const int PausedPollRate = 20;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _nextFrame;
    private volatile bool _isSignalled;

    public void Run(AppSetup setup)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var audio = AudioDevice.TryOpen();
        App.OpenUrl = OpenUrl;
        App.Start(setup);
        try
        {
            RunFrames();
        }
        finally
        {
            App.Quit();
        }
    }

    private void RunFrames()
    {
        var lastFrame = _clock.Elapsed;
        while (window.PumpEvents() && !_isSignalled)
        {
            var now = _clock.Elapsed;
            if (!App.IsPaused)
                RunFrame((float)(now - lastFrame).TotalSeconds);

            lastFrame = now;
            KeepPace(App.IsPaused ? PausedPollRate : App.TargetFrameRate > 0 ? App.TargetFrameRate : HighestFrameRate);
        }
    }

    private void RunFrame(float seconds)
    {
        App.Frame(seconds);
        if (window.VSync != App.VerticalSync)
            window.VSync = App.VerticalSync;
        window.Draw();
    }

    // Deadlines follow on from one another, so oversleeping does not add up; a late frame starts the count afresh. A frame that is
    // late is shown only once the next one is worked out, and one with time to spare before it sleeps.
    private void KeepPace(int framesPerSecond)
    {
        _nextFrame += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_nextFrame <= _clock.Elapsed)
        {
            _nextFrame = _clock.Elapsed;
            return;
        }

        window.Present();
        var now = _clock.Elapsed;
        if (_nextFrame > now)
            SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isSignalled = true;
    }

    private static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
