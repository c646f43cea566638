using Game;

namespace Content;

/// <summary>Makes a platform or a hazard of anything. What moves does so in the physics step, and carries those who stand on it.</summary>
public static class PlatformTraits
{
    extension(GameObject thing)
    {
        /// <summary>Solid, deadly to the touch, and known as such to computer characters, who jump it.</summary>
        public GameObject Killing()
        {
            foreach (var collider in thing.Solid().GetAllInChildren<Collider>()) collider.GameObject.Tag = GameConstants.TagKill;
            return thing.With(new PlatformKill());
        }

        /// <summary>Makes a single shape melt away underfoot and come back.</summary>
        public GameObject Fading(float seconds) => thing.Solid().With(
            new PlatformFade { _renderer = thing.Require<MeshRenderer>(), _fadeDuration = seconds, _sfxTrigger = Sounds.FadePlatform });

        /// <summary>Goes from where it is placed by an offset in its parent's space and back, resting at each end.</summary>
        public GameObject Shuttling(Vector3 offset, float seconds, float rest = 0.5f, float delay = 0) => Driven(thing, delay,
            new AnimationSequenceStepTransformMove { _value = offset, _duration = seconds, _ease = Ease.InOutSine },
            new AnimationSequenceStepInterval { _duration = rest },
            new AnimationSequenceStepTransformMove { _value = -offset, _duration = seconds, _ease = Ease.InOutSine },
            new AnimationSequenceStepInterval { _duration = rest });

        /// <summary>Turns for ever about one of the three axes; the opposite axis turns it the other way.</summary>
        public GameObject Revolving(Vector3 axis, float secondsPerTurn) => Driven(thing, delay: 0,
            new AnimationSequenceStepTransformRotate { _value = axis * 360, _duration = secondsPerTurn, _rotateMode = RotateMode.Full });

        /// <summary>Swings about its z axis like a pendulum, by an angle to each side; a swing one way takes the time given.</summary>
        public GameObject Swinging(float degrees, float seconds, float delay = 0) => Driven(thing.Turned(0, roll: -degrees), delay,
            Swing(2 * degrees, seconds),
            Swing(-2 * degrees, seconds));

        /// <summary>Goes round a point in its parent's space without turning, like the cabin of a big wheel.</summary>
        public GameObject Circling(Vector3 centre, Vector3 axis, float secondsPerTurn)
        {
            const int Chords = 36;
            var arm = thing.Transform.LocalPosition - centre;
            Vector3 Arm(int chord) => Quaternion.AngleAxis(360f * chord / Chords, axis) * arm;
            return Driven(thing, delay: 0, [.. Enumerable.Range(0, Chords).Select(chord => new AnimationSequenceStepTransformMove
            {
                _value = Arm(chord + 1) - Arm(chord),
                _duration = secondsPerTurn / Chords,
                _ease = Ease.Linear,
            })]);
        }
    }

    private static AnimationSequenceStepTransformRotate Swing(float degrees, float seconds) =>
        new() { _value = Vector3.Forward * degrees, _duration = seconds, _ease = Ease.InOutSine, _rotateMode = RotateMode.Full };

    /// <summary>Repeats any steps for ever, in time with everything else that moves in the physics step.</summary>
    internal static GameObject Driven(GameObject thing, float delay, params AnimationSequenceStep[] steps) => thing.With(
        new AnimationSequence { _steps = steps, _loopCount = Tween.Endless, _updateType = TweenPhase.Manual, _delay = delay },
        new PhysicsMover(),
        new PlatformMove());
}
