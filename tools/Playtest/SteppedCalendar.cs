namespace Playtest;

/// <summary>A device clock that moves with the frames, so that ads come due at the same moment of every run.</summary>
internal sealed class SteppedCalendar : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Clock.HostTime);
}
