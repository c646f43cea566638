using Content;
using Playtest;

namespace Game.Tests;

/// <summary>
/// Walks the player along the floor, holding one way as a player holds a key, and says at every frame what is wrong with how the
/// camera shows it: its body out of the picture or behind something (ladders count), looked down on too steeply, or the camera
/// closer than the room around allows.
/// </summary>
internal static class CameraWalk
{
    /// <summary>Steeper than this, in degrees over level, the picture is mostly the top of the critter's head.</summary>
    public const float SteepestLook = 48;

    /// <summary>How far back the camera should get where nothing stops it, and the share of the room behind that it must use.</summary>
    public const float Nearest = 3, ShareOfRoom = 0.5f;

    private const float SettleSeconds = 1;

    /// <summary>The middle orbit, where the camera starts and where a player who never drags it keeps it.</summary>
    private const float DefaultHeight = 0.5f;

    /// <summary>
    /// Puts the player at a spot facing a way, with the camera behind it on its usual orbit, then holds that way for a while, whether
    /// or not the critter gets anywhere. Each fault starts with its kind: "hidden", "steep" or "near", "in the open" where nothing is
    /// overhead.
    /// </summary>
    public static List<string> Faults(Run run, Vector3 from, Vector3 way, float seconds)
    {
        var character = Pilot.Character;
        var heading = Quaternion.LookRotation(way.Flat.Normalized);
        character.Motor.Teleport(from, heading);
        var rig = VirtualCamera.Live!.Get<OrbitRig>()!;
        (rig.Horizontal.Value, rig.Vertical.Value) = (way.Yaw, DefaultHeight);
        run.Seconds(SettleSeconds);

        List<string> faults = [];
        float start = Clock.Time;
        void Look()
        {
            Pilot.Steer(way.Flat.Normalized);
            float t = Clock.Time - start;
            foreach (string fault in FaultsNow()) faults.Add($"{fault} at {t:0.00}s, {Pilot.Character.Transform.Position}");
        }

        run.FrameEnded += Look;
        try
        {
            run.Seconds(seconds);
        }
        finally
        {
            run.FrameEnded -= Look;
            Pilot.Halt();
        }

        return faults;
    }

    /// <summary>
    /// What is wrong with the camera's view of the player at this moment. Where the room behind is too short for the whole body to
    /// fit in the picture, it is enough that the camera uses that room.
    /// </summary>
    public static IEnumerable<string> FaultsNow()
    {
        // A fault in the open is told apart: there the camera rises over a wall at its back, up to overhead where nothing lower
        // gives it room, and comes in at once when something passes between.
        string where = IsBeneath ? "" : " in the open";
        return Faults().Select(fault => fault.Insert(fault.IndexOf(':'), where));
    }

    private static IEnumerable<string> Faults()
    {
        var camera = Camera.Main!;
        var (eye, body) = (camera.Transform.Position, Pilot.Character.Motor.Capsule.Bounds);
        float distance = Vector3.Distance(eye, Focus), room = Room(eye);
        if (distance < MathF.Min(Nearest, room) - 0.2f || distance < room * ShareOfRoom)
        {
            yield return $"near: {distance:0.0} m off with {room:0.0} m of room";
        }

        if (room < Nearest) yield break;

        for (int corner = 0; corner < 8; corner++)
        {
            var shown = camera.WorldToViewportPoint(new(
                (corner & 1) == 0 ? body.Min.X : body.Max.X,
                (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                (corner & 4) == 0 ? body.Min.Z : body.Max.Z));
            if (shown.Z < camera.Near || shown.X is < 0 or > 1 || shown.Y is < 0 or > 1)
            {
                yield return "hidden: a corner of the body is out of the picture";
                break;
            }
        }

        foreach (float height in (float[])[0.25f, 0.5f, 0.75f])
        {
            var point = body.Center with { Y = float.Lerp(body.Min.Y, body.Max.Y, height) };
            if (Cover(eye, point) is { } cover)
            {
                yield return $"hidden: behind {cover}";
                break;
            }
        }

        float down = LookDown(eye, Focus);
        if (down > SteepestLook) yield return $"steep: looking down at {down:0} degrees";
    }

    /// <summary>Whether anything stands over what the camera circles, within its usual distance.</summary>
    public static bool IsBeneath =>
        Physics.SphereCast(Focus, 0.2f, Pilot.Character.Motor.Up, out _, Usual, GameLayers.Ground, hitTriggers: false);

    /// <summary>What the camera circles: a little above the critter's middle.</summary>
    private static Vector3 Focus => VirtualCamera.Live!.Get<OrbitRig>() is { Follow: { } follow } rig
        ? follow.Position + follow.Up * rig.FollowHeight
        : Pilot.Character.Transform.Position;

    /// <summary>Degrees below the critter's level, which on a planet is not the world's.</summary>
    private static float LookDown(Vector3 eye, Vector3 target)
    {
        var (up, line) = (Pilot.Character.Motor.Up, target - eye);
        return MathF.Atan2(-Vector3.Dot(line, up), line.OnPlane(up).Length()) * 180 / MathF.PI;
    }

    /// <summary>What stands between, ladders included: their rungs are a trigger to the physics, but they still hide.</summary>
    private static string? Cover(Vector3 eye, Vector3 point)
    {
        var line = point - eye;
        if (Physics.Raycast(eye, line, out var solid, line.Length(), GameLayers.Ground, hitTriggers: false))
        {
            return solid.Collider.GameObject.Name;
        }

        return Physics.Raycast(eye, line, out var ladder, line.Length(), GameLayers.Ladders) ? ladder.Collider.GameObject.Name : null;
    }

    /// <summary>
    /// The room behind the player along the camera's heading: the longest clear line from what the camera circles, at any slope
    /// from level up to the steepest allowed, no longer than the camera's usual distance.
    /// </summary>
    private static float Room(Vector3 eye)
    {
        var target = Focus;
        const float Clearance = 0.25f;
        var back = (eye - target).Flat;
        if (back == Vector3.Zero) return 0;

        float usual = Usual, most = 0;
        for (float slope = 0; slope <= SteepestLook - 2; slope += 5)
        {
            float radians = slope * MathF.PI / 180;
            var arm = back.Normalized * MathF.Cos(radians) + Vector3.Up * MathF.Sin(radians);
            float free = Physics.SphereCast(target, Clearance, arm, out var hit, usual, GameLayers.Ground, hitTriggers: false)
                ? hit.Distance
                : usual;
            most = MathF.Max(most, free);
        }

        return most;
    }

    /// <summary>How far off the camera looks from on its middle orbit.</summary>
    private static float Usual
    {
        get
        {
            var rig = VirtualCamera.Live!.Get<OrbitRig>()!;
            return rig.Orbits[1].Height is var up && rig.Orbits[1].Radius is var back ? MathF.Sqrt(up * up + back * back) : 0;
        }
    }
}
