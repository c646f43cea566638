/*
 * Turns the animator's parameters into a choice of clips. The movement layer picks the main clip,
 * and the layers for greeting, springiness and blinking run beside it. Movement and springiness
 * share one test for being airborne, so they agree on when a jump begins and ends. The greeting
 * layer's index must match its place in the controller.
 */
using Game;
using static Content.CritterClips;

namespace Content;

/// <summary>Which clip a critter plays when.</summary>
public static class CritterAnimation
{
    /// <summary>Waves a paw when it is given weight.</summary>
    public const int GreetingLayer = 1;

    private const float WalkingPace = 0.08f;
    private const float RunningPace = 0.6f;

    /// <summary>
    /// Poses nothing. Static fields initialise in textual order, so this has to stay above the
    /// controller, whose initialiser reads it.
    /// </summary>
    private static readonly AnimationClip Steady = new("Steady", 1, (_, _) => { });

    /// <summary>The second layer is the extra one that a character can turn on.</summary>
    public static readonly AnimatorController Controller = new(
        Movement(), new AnimatorLayer(Greeting) { Weight = 0 }, Springiness(), new AnimatorLayer(Blink));

    private static AnimatorLayer Movement()
    {
        // The clips that pace, jumping and climbing may interrupt. A critter in Cheer or Flail is
        // not among them, so standing still does not pull it back to Idle.
        AnimationClip[] afoot = [Idle, Walk, Run, Jump, Drop, Climb];
        return new(Idle, Walk, Run, Jump, Drop, Climb, Cheer, Tug, Brace, Flail, Tumble)
        {
            Transitions =
            [
                new(Flail, 0.25f) { Trigger = HashDictionary.Fall[0] },
                new(Tumble, 0.2f) { Trigger = HashDictionary.Fall[1] },
                new(Brace, 0.05f) { From = [Tug], AtEnd = true },
                new(Climb, 0.12f) { From = afoot, When = IsClimbing },
                new(Jump, 0.1f) { From = [Idle, Walk, Run, Climb], When = IsAirborne },
                new(Drop, 0.2f) { From = [Jump], When = IsAirborne, AtEnd = true },
                new(Run, 0.12f) { From = afoot, When = critter => IsAtPace(critter, RunningPace, float.MaxValue) },
                new(Walk, 0.15f) { From = afoot, When = critter => IsAtPace(critter, WalkingPace, RunningPace) },
                new(Idle, 0.16f) { From = afoot, When = critter => IsAtPace(critter, 0, WalkingPace) },
            ],
        };
    }

    /// <summary>A layer of its own, so that a landing squashes a critter that runs on as well as one that stops.</summary>
    private static AnimatorLayer Springiness() => new(Steady, TakeOff, Land)
    {
        Transitions =
        [
            new(TakeOff, 0.04f) { When = IsAirborne },
            new(Land, 0.02f) { From = [TakeOff], When = critter => !IsAirborne(critter) },
        ],
    };

    private static bool IsClimbing(Animator critter) => critter.GetBool(HashDictionary.Climbing);

    private static bool IsAirborne(Animator critter) => critter.GetBool(HashDictionary.Jumping) && !IsClimbing(critter);

    /// <summary>
    /// Ignores direction, so -0.3 walks just as 0.3 does. The lower bound is included and the upper
    /// is not: 0.08 walks and 0.6 runs, with no pace in two bands.
    /// </summary>
    private static bool IsAtPace(Animator critter, float least, float below)
    {
        var pace = MathF.Abs(critter.GetFloat(HashDictionary.VelocityZ));
        return pace >= least && pace < below && !critter.GetBool(HashDictionary.Jumping) && !IsClimbing(critter);
    }
}
