using System.Diagnostics;

namespace Playtest;

/// <summary>Times the game's own frames, leaving out whatever an autoplayer does between them.</summary>
internal sealed class FrameMeter
{
    private const int WarmUpFrames = 30;
    private const int DrawnFrames = 240;
    private const int UndrawnFrames = 120;

    /// <summary>A load is the frame that changes the scene and these after it, in which assets arrive and are first drawn.</summary>
    private const int LoadFrames = 6;

    private readonly Visit _visit;
    private long _began;
    private long _bytesBefore;
    private int _loadFramesLeft;
    private double _loadMs;
    private bool _isOnTheWayIn = true;
    private bool _isDrawing;
    private (double Ms, long Bytes) _last;

    public FrameMeter(Visit visit)
    {
        _visit = visit;
        visit.Run.FrameBeginning += () => (_bytesBefore, _began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        visit.Run.FrameEnded += EndFrame;
        Scenes.ActiveChanged += (_, _) => (_loadFramesLeft, _loadMs) = (LoadFrames + 1, 0);
        visit.Draw();
    }

    /// <summary>Measures the next few seconds and reports them along with the last scene load.</summary>
    /// <param name="scene">The name to report.</param>
    /// <param name="step">Plays one frame.</param>
    public void Measure(string scene, Action step)
    {
        (_isOnTheWayIn, _isDrawing) = (false, true);
        for (int i = 0; i < WarmUpFrames; i++) step();

        List<double> frames = [], floors = [];
        long bytes = 0;
        int drawCalls = 0, triangles = 0;
        double shownBefore = 0;
        for (int i = 0; i < DrawnFrames; i++)
        {
            step();
            frames.Add(_last.Ms + shownBefore);
            shownBefore = 0;
            bytes += _last.Bytes;
            drawCalls = Math.Max(drawCalls, Graphics.Stats.DrawCalls);
            triangles = Math.Max(triangles, Graphics.Stats.Triangles);

            // Taken between the frames, so that a busy machine slows both alike. The frame drawn last is shown first, and that is
            // charged to the next frame, which would have shown it.
            if (i % 4 == 0)
            {
                shownBefore = TimePresent();
                floors.Add(TimeFloor());
            }
        }

        _isDrawing = false;
        _visit.Window!.Present();
        double undrawnMs = 0;
        for (int i = 0; i < UndrawnFrames; i++)
        {
            step();
            undrawnMs += _last.Ms;
        }

        Report.Line(new
        {
            Scene = scene,
            FrameMs = Percentile(frames, 0.5),
            FrameP99Ms = Percentile(frames, 0.99),
            FloorMs = Percentile(floors, 0.5),
            DrawCalls = drawCalls,
            Triangles = triangles,
            SimRate = (int)(UndrawnFrames * _visit.Run.FrameSeconds * 1000 / undrawnMs),
            BytesPerFrame = bytes / DrawnFrames,
            LoadMs = (int)_loadMs,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    private static double Percentile(List<double> values, double share) =>
        Report.Round(values.Order().ElementAt((int)(values.Count * share)), 2);

    private void EndFrame()
    {
        // The menus are drawn as they are in play, or taking their thumbnails would count towards the next scene's load.
        bool isInMenus = _isOnTheWayIn && Scenes.Active.BuildIndex <= GameConstants.SceneHome;
        // In play a frame is shown while the next one is worked out, as in the game's own loop; a load is timed to its last pixel.
        if (_isDrawing)
        {
            _visit.Draw();
        }
        else if (_loadFramesLeft > 0 || isInMenus)
        {
            _visit.Draw();
            _visit.Window!.Present();
            _visit.Window.Finish();
        }

        _last = (Stopwatch.GetElapsedTime(_began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        if (_loadFramesLeft-- > 0) _loadMs += _last.Ms;
    }

    private double TimePresent()
    {
        long began = Stopwatch.GetTimestamp();
        _visit.Window!.Present();
        _visit.Window.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private double TimeFloor()
    {
        long began = Stopwatch.GetTimestamp();
        _visit.Window!.DrawFloor();
        _visit.Window.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
