namespace Engine;

/// <summary>Tweens of a transform's pose, each tied to that transform.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tween.To(() => target.Position, value => target.Position = value, end, seconds).TiedTo(target);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, seconds).TiedTo(target);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds).TiedTo(target);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        public ValueTween<Vector3> TweenEulerAngles(Vector3 end, float seconds, RotateMode mode = RotateMode.Shortest) =>
            new ValueTween<Vector3>(() => target.EulerAngles, value => target.EulerAngles = value, end, seconds, Turn(mode)).TiedTo(target);

        public ValueTween<Vector3> TweenLocalEulerAngles(Vector3 end, float seconds, RotateMode mode = RotateMode.Shortest) =>
            new ValueTween<Vector3>(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, end, seconds, Turn(mode))
                .TiedTo(target);

        /// <summary>From the present world position through the points, at even speed.</summary>
        public ValueTween<float> TweenPath(Vector3[] points, float seconds, PathType type = PathType.Linear, int resolution = 10)
        {
            var path = new TweenPath(target.Position, points, type, resolution);
            return Tween.Value(0, 1, seconds, t => target.Position = path.PointAt(t)).TiedTo(target);
        }

        /// <summary>From the present local position through points in the parent's space, at even speed.</summary>
        public ValueTween<float> TweenLocalPath(Vector3[] points, float seconds, PathType type = PathType.Linear, int resolution = 10)
        {
            var path = new TweenPath(target.LocalPosition, points, type, resolution);
            return Tween.Value(0, 1, seconds, t => target.LocalPosition = path.PointAt(t)).TiedTo(target);
        }

        /// <summary>Kicks the scale and lets it ring out to where it is now.</summary>
        /// <param name="punch">The size of the first swing.</param>
        /// <param name="seconds">Until it rests.</param>
        /// <param name="vibrato">Swings a second; there are at least two.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var rest = target.LocalScale;
            int swings = Math.Max(2, (int)(vibrato * seconds));
            return Tween.Value(0, 1, seconds, t =>
            {
                float swing = Maths.Sin(t * swings * 180) * (1 - t);
                target.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            }).From(0).Eased(Ease.Linear).TiedTo(target);
        }
    }

    private static Func<Vector3, Vector3, float, Vector3> Turn(RotateMode mode) => mode == RotateMode.Full ? Vector3.Lerp : TurnShortest;

    private static Vector3 TurnShortest(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
