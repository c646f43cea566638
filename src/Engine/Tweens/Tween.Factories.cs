/*
 * Creates the common tweens. Each To overload pairs a reader and a writer with the Lerp of its
 * type, and Value is a To whose reader returns a constant. After relies on Delay, which only lets
 * time pass until the base class completes it. The Tween constructor registers each of them, so
 * they play without a further call.
 */
namespace Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float seconds) =>
        new(read, write, end, seconds, float.Lerp);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(read, write, end, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(read, write, end, seconds, Vector3.Lerp);

    public static ValueTween<Color> To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(read, write, end, seconds, Color.Lerp);

    /// <summary>Hands a number that runs from one value to another to <paramref name="write"/>.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action call) => new Delay(seconds).OnComplete(call);

    private sealed class Delay : Tween
    {
        /// <summary>
        /// With 0 seconds the call runs at the next Advance even if the clock stands still, since
        /// only a TotalDuration above 0 is held back.
        /// </summary>
        public Delay(float seconds) => Duration = MathF.Max(0, seconds);

        private protected override void Apply(float from, float to, int loop, bool withCallbacks)
        {
        }

        private protected override void ResetToStart()
        {
        }
    }
}
