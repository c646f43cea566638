namespace Engine;

/// <summary>A seeded source of random numbers that gives the same numbers on every platform.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For whatever decides how a run goes.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that drawing or not drawing never changes a run.</summary>
    public static Rng Effects { get; private set; } = new(1);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Without <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1 || Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle() => Vector3.FromYaw(Range(0f, 360f)).XZ * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        return Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    internal static void Seed(int seed) => (Game, Effects) = (new Rng(seed), new Rng(~seed));

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
