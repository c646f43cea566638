using Content;
using Playtest;

namespace Game.Tests;

/// <summary>A round of the laser tracer in the real game, at the moment when it starts.</summary>
internal sealed class LaserRound
{
    public LaserRound(int level = 1, bool hasRivals = false)
    {
        Run = new LaserPlayer().StartAt(level).Run;
        Run.Until(() => World.Find<LaserTracer_Laser>() != null);
        foreach (var rival in World.FindAll<LaserTracer_AI>().ToArray()) rival.GameObject.SetActive(hasRivals);
    }

    public Run Run { get; }

    public static UITextTimeCountdown Timer => World.Find<LaserTracer_GUITimer>()!._txtTime;

    public static IEnumerable<LineRenderer> DrawnBeams =>
        World.FindAll<LaserTracer_Laser>().Select(laser => laser.GetInChildren<LineRenderer>()!).Where(line => line.Enabled);

    /// <summary>Takes the player out of harm's way, so that the round runs its course.</summary>
    public static void SparePlayer() => Pilot.Character.SetEnabled(false);

    /// <summary>From the middle line of a critter's body, standing at a point, to the nearest beam as it is drawn.</summary>
    public static float DistanceToBody(Vector3 feet) => DrawnBeams.Min(line =>
    {
        const int Samples = 400;
        var (start, end) = (line.GetPosition(0), line.GetPosition(1));
        return Enumerable.Range(0, Samples + 1).Min(i =>
        {
            var point = Vector3.Lerp(start, end, i / (float)Samples);
            float height = Math.Clamp(point.Y - feet.Y, CharacterTemplate.Radius, CharacterTemplate.Height - CharacterTemplate.Radius);
            return Vector3.Distance(point, feet + Vector3.Up * height);
        });
    });

    /// <summary>From a point on the floor to the nearest beam, as it is drawn and seen from above.</summary>
    public static float DistanceToBeam(Vector3 point) => DrawnBeams.Min(line =>
    {
        var (start, span) = (line.GetPosition(0).Flat, (line.GetPosition(1) - line.GetPosition(0)).Flat);
        return Vector3.Distance(point.Flat, start + span * Maths.Clamp01(Vector3.Dot(point - start, span) / span.LengthSquared()));
    });
}
