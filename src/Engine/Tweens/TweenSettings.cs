namespace Engine;

/// <summary>Settings that chain onto a new tween. Give them before it is added to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.DelaySeconds = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays that many times in all; 0 counts as 1 and a negative count as <see cref="Tween.Endless"/>.</summary>
        public T Looped(int count, LoopType type = LoopType.Restart)
        {
            tween.Loops = count < 0 ? Tween.Endless : Math.Max(1, count);
            tween.LoopType = type;
            return tween;
        }

        public T InRealTime(bool isRealTime = true)
        {
            tween.TimeBase = isRealTime ? TweenClock.Real : TweenClock.Game;
            return tween;
        }

        /// <summary>Runs even while the application is suspended.</summary>
        public T InHostTime()
        {
            tween.TimeBase = TweenClock.Host;
            return tween;
        }

        public T InPhase(TweenPhase phase)
        {
            tween.Phase = phase;
            return tween;
        }

        /// <summary>Outlives its completion, to be played again. Its owner must kill it, or tie it to a target.</summary>
        public T Kept(bool isKept = true)
        {
            tween.AutoKill = !isKept;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Ends silently when the target is destroyed.</summary>
        public T TiedTo(EngineObject target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
