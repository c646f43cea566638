namespace Content;

/// <summary>Two bursts of paper from the bottom corners of its rectangle, which then keeps drifting down, in real time.</summary>
public sealed class Confetti : Graphic
{
    private const int Pieces = 110;
    private const float Drag = 2.6f;
    private const float Sway = 22;
    private const float Overhang = 30;

    private float _startTime;

    protected override void OnEnable() => _startTime = Clock.RealTime;

    protected override void Paint(UIPainter painter, Rect rect)
    {
        float time = Clock.RealTime - _startTime;
        for (int i = 0; i < Pieces; i++)
        {
            // A piece's whole flight follows from its number, so nothing is stored.
            float age = time - 0.25f * Dice(i, 0);
            if (age < 0) continue;

            var start = new Vector2(i % 2 == 0 ? rect.Min.X : rect.Max.X, rect.Min.Y);
            var reach = new Vector2((i % 2 == 0 ? 0.5f : -0.5f) * Dice(i, 1), 0.55f + 0.9f * Dice(i, 2)) * rect.Size;
            var at = start + reach * (1 - MathF.Exp(-Drag * age));
            at += new Vector2(Sway * MathF.Sin(age * 2.2f + i), -(80 + 90 * Dice(i, 3)) * age);

            // What falls out at the bottom comes in again at the top.
            float lap = rect.Height + 2 * Overhang;
            at.Y += lap * Math.Max(0, MathF.Ceiling((rect.Min.Y - Overhang - at.Y) / lap));

            float flutter = 0.25f + 0.75f * Math.Abs(MathF.Cos(age * (3 + 4 * Dice(i, 4))));
            painter.Offset = Matrix3x2.CreateRotation(i + age * (6 * Dice(i, 5) - 3)) * Matrix3x2.CreateTranslation(at);
            painter.Box(new Rect(-9, -5.5f * flutter, 18, 11 * flutter), new Brush(Palette.Candy(i)) { CornerRadius = 2 });
        }
    }

    /// <summary>A fixed number from 0 to 1 for a piece and a purpose.</summary>
    private static float Dice(int piece, int purpose)
    {
        uint bits = (uint)(piece * 8 + purpose + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA77;
        return (bits >> 8) / (float)(1 << 24);
    }
}
