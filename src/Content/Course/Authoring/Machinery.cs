using static Content.Palette;

namespace Content;

/// <summary>The larger pieces of the stages that move.</summary>
internal static class Machinery
{
    /// <summary>From the floor to a pendulum's pivot.</summary>
    public const float PendulumHeight = Arm + Ball + 0.25f;

    private const float Arm = 6.8f;
    private const float Ball = 0.85f;

    /// <summary>Hangs from its origin.</summary>
    public static GameObject Pendulum() =>
        new("Pendulum") { Shapes.Bar(default, Vector3.Down * Arm, 0.07f, Brass), Hazards.Mine(Ball).At(0, -Arm, 0) };

    /// <summary>A hoop for a pendulum to swing in, with its top at the origin.</summary>
    public static GameObject Gantry(Color color) => Shapes.Draw("Gantry", pen =>
    {
        const float Radius = 5.6f, Arc = 125;
        static Vector3 OnHoop(float share) => Radius * new Vector3(Maths.Sin(share * Arc), Maths.Cos(share * Arc) - 1, 0);
        pen.Shiny().Ball(0.4f, Brass, sides: 10);
        foreach (var side in pen.BothSides())
        {
            side.Tube(OnHoop, 0.2f, Paint.Bands(color, Cream));
            side.Rod(OnHoop(1), OnHoop(1) with { X = 0 }, 0.2f, color);
            side.At(OnHoop(1)).Shiny().Ball(0.4f, Brass, sides: 8);
        }
    });
}
