namespace Playtest;

/// <summary>
/// What an autoplayer does with keys and pointer while it plays goes through here. With a handicap, each thing it does reaches the
/// game only some time after it was decided, as if it had seen the world that much later, and its steering wanders.
/// </summary>
internal static class Hands
{
    private static readonly Queue<(float Due, Action Post, Key? Tap)> s_pending = [];

    public static Handicap? Handicap { get; set; }

    public static void PostPointerMove(Vector2 position) => Post(() => Input.PostPointerMove(position));

    public static void PostPointerButton(bool isDown) => Post(() => Input.PostPointerButton(isDown));

    public static void Tap(Key key) => Post(() =>
    {
        Input.PostKey(key, true);
        Input.PostKey(key, false);
    }, key);

    /// <summary>Whether a tap of the key has been decided on but has not reached the game yet.</summary>
    public static bool IsOnItsWay(Key key)
    {
        foreach (var pending in s_pending)
        {
            if (pending.Tap == key) return true;
        }

        return false;
    }

    /// <summary>A joystick push, as a length of up to 1 towards the right (x) and forward (y), bent by the handicap.</summary>
    public static Vector2 Aim(Vector2 push) => Handicap?.Bend(push, Clock.RealTime) ?? push;

    /// <summary>Hands on to the game whatever has come due. Called once a frame, after the autoplayer has acted.</summary>
    public static void Deliver()
    {
        while (s_pending.TryPeek(out var next) && next.Due <= Clock.RealTime) s_pending.Dequeue().Post();
    }

    private static void Post(Action post, Key? tap = null)
    {
        s_pending.Enqueue((Clock.RealTime + (Handicap?.ReactionSeconds ?? 0), post, tap));
        Deliver();
    }
}

/// <summary>
/// A newcomer: slow to react, and a little off in where it runs. The error drifts smoothly, as a thumb does, and follows from the
/// seed alone, so a handicapped round plays the same each time.
/// </summary>
internal sealed class Handicap
{
    public const float DefaultReactionSeconds = 0.3f;

    private readonly (float Degrees, float Hertz, float Phase)[] _drift;
    private readonly (float Share, float Hertz, float Phase) _strength;

    public Handicap(int seed, float reactionSeconds = DefaultReactionSeconds)
    {
        // Apart from the game's own draws on the same seed.
        var rng = new Rng(seed ^ 0x2545F491);
        ReactionSeconds = reactionSeconds;
        _drift = [(10, rng.Range(0.2f, 0.5f), rng.Range(0f, MathF.Tau)), (6, rng.Range(0.7f, 1.3f), rng.Range(0f, MathF.Tau))];
        _strength = (0.15f, rng.Range(0.3f, 0.8f), rng.Range(0f, MathF.Tau));
    }

    public float ReactionSeconds { get; }

    /// <summary>In degrees, clockwise seen from above; up to 16 either way.</summary>
    public float SteeringError(float time) => _drift.Sum(wave => wave.Degrees * MathF.Sin(MathF.Tau * wave.Hertz * time + wave.Phase));

    /// <summary>Turns a push by the steering error and makes it up to 15% harder or softer, never past the joystick's rim.</summary>
    public Vector2 Bend(Vector2 push, float time)
    {
        float turn = SteeringError(time) * Maths.DegToRad;
        float strength = 1 + _strength.Share * MathF.Sin(MathF.Tau * _strength.Hertz * time + _strength.Phase);
        var (sin, cos) = MathF.SinCos(turn);
        return (new Vector2(push.X * cos + push.Y * sin, push.Y * cos - push.X * sin) * strength).ClampLength(1);
    }
}
