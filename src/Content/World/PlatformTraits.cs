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
    }

    private static GameObject Driven(GameObject thing, float delay, params AnimationSequenceStep[] steps) => thing.With(
        new AnimationSequence { _steps = steps, _loopCount = Tween.Endless, _updateType = TweenPhase.Manual, _delay = delay },
        new PhysicsMover(),
        new PlatformMove());
}
