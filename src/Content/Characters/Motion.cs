namespace Content;

/// <summary>The curves that clips are written with.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, once for each whole turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>An arch that rises to 1 between two phases, and is 0 outside them.</summary>
    public static float Bump(float phase, float from, float to) => MathF.Sin(Maths.InverseLerp(from, to, phase) * MathF.PI);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Smooth(float phase, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, phase));

    /// <summary>Eases up to 1 at one phase, stays there, and eases back at the other.</summary>
    public static float Hold(float phase, float from, float to, float ease = 0.06f) =>
        Smooth(phase, from, from + ease) - Smooth(phase, to, to + ease);
}
