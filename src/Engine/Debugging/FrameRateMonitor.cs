using System.Diagnostics;

namespace Engine;

/// <summary>Times the latest frames by the wall clock, since the engine's own clocks cap a stall.</summary>
public sealed class FrameRateMonitor : Behaviour
{
    public const int History = 120;

    private readonly float[] _milliseconds = new float[History];
    private readonly long[] _bytes = new long[History];
    private long _lastTime;
    private long _lastBytes;
    private int _frames;

    /// <summary>Whether the read-out over the game is wanted.</summary>
    public bool ShowsOverlay { get; set; }

    public float AverageMilliseconds => _milliseconds.Sum() / Count;

    public float WorstMilliseconds => _milliseconds.Max();

    public float FramesPerSecond => _frames == 0 ? 0 : 1000 / AverageMilliseconds;

    /// <summary>What the main thread allocates in an average frame.</summary>
    public long BytesPerFrame => _bytes.Sum() / Count;

    private int Count => Math.Clamp(_frames, 1, History);

    /// <summary>How long a frame took; 0 is the latest one.</summary>
    public float Milliseconds(int framesAgo) => _milliseconds[(_frames + History - 1 - framesAgo) % History];

    protected internal override void OnUpdate()
    {
        long time = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        if (_lastTime != 0)
        {
            int slot = _frames++ % History;
            _milliseconds[slot] = (float)Stopwatch.GetElapsedTime(_lastTime, time).TotalMilliseconds;
            _bytes[slot] = bytes - _lastBytes;
        }

        (_lastTime, _lastBytes) = (time, bytes);
    }

    /// <summary>Time spent in the background is no frame.</summary>
    protected internal override void OnPause(bool paused) => _lastTime = 0;
}
