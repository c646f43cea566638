namespace Engine;

/// <summary>A level circle about the followed point, so far above it.</summary>
public readonly record struct Orbit(float Height, float Radius)
{
    public static Orbit operator *(Orbit orbit, float scale) => new(orbit.Height * scale, orbit.Radius * scale);
}

/// <summary>One of the two ways in which an <see cref="OrbitRig"/> is steered.</summary>
public sealed class OrbitAxis : IAuthored
{
    public float Value { get; set; }

    /// <summary>How far a unit of input moves the value; negative inverts the axis.</summary>
    public float Gain { get; set; }

    /// <summary>A distance rather than a speed: it is used once, in the frame in which it is given.</summary>
    public float Input { get; set; }

    internal void TakeInput()
    {
        Value += Input * Gain;
        Input = 0;
    }
}
