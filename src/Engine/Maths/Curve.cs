namespace Engine;

/// <summary>A value over time, straight from key to key and level beyond the ends. Keys are in order of time.</summary>
[Shared]
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.Time) return float.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
