namespace Content;

// The features from which a species puts its face and ears together.
public abstract partial class Critter
{
    protected static readonly Color Blush = Color.Hex(0xFF9AA8);
    protected static readonly Color Rose = Color.Hex(0xFF6F9A);

    // Low enough that a critter a few metres off keeps its glints and its mouth.
    private const float FineDetail = 0.65f;

    /// <summary>On the skin of the head, with +z pointing out of it.</summary>
    protected Pen OnFace(Pen head, float yaw, float pitch) => head.OnBall(HeadRadii, yaw, pitch, sunk: 0.016f);

    protected void DrawEyesAndCheeks(Pen head, float lift = 0)
    {
        foreach (var side in head.BothSides())
        {
            DrawEye(OnFace(side, 24, 1).At(0, 0, lift));
        }

        DrawCheeks(head, lift);
    }

    protected void DrawCheeks(Pen head, float lift = 0)
    {
        foreach (var side in HasTrimmings(head) ? head.BothSides() : [])
        {
            OnFace(side, 42, -14).At(0, 0, lift).Dome(new(0.09f, 0.062f, 0.028f), Blush, 10);
        }
    }

    protected static void DrawEye(Pen pen)
    {
        // Undoes the mirroring of the left eye: both must catch the light on the same side.
        var eye = pen.OnBone(CritterBone.Eyes).Scaled(MathF.Sign(pen.Placement.GetDeterminant()), 1, 1);
        eye.Shiny(0.5f).Dome(new(0.082f, 0.11f, 0.045f), Palette.Ink, 12);
        if (HasTrimmings(eye))
        {
            eye.At(0.022f, 0.042f, 0.036f).Glowing().Dome(new(0.032f, 0.035f, 0.012f), Palette.White, 8);
        }

        if (eye.Detail > FineDetail)
        {
            eye.At(-0.026f, -0.042f, 0.037f).Glowing().Dome(new(0.015f, 0.015f, 0.008f), Palette.White, 6);
        }
    }

    /// <summary>A round muzzle with a button nose over a mouth like a w.</summary>
    protected void DrawMuzzle(Pen head, Color color, Color nose)
    {
        var muzzle = OnFace(head, 0, -15);
        muzzle.At(0, 0, -0.015f).Dome(new(0.18f, 0.135f, 0.1f), color, 14);
        if (HasTrimmings(head))
        {
            muzzle.At(0, 0.055f, 0.078f).Shiny(0.6f).Ball(new Vector3(0.052f, 0.036f, 0.035f), nose, 8);
        }

        foreach (var side in head.Detail > FineDetail ? muzzle.BothSides() : [])
        {
            side.At(0.04f, 0, 0.085f).Rotated(96, 11, 0).Torus(0.04f, 0.009f, Palette.Ink, 6, 3, -86, 86);
        }
    }

    /// <summary>A line across a ball of these radii, so many degrees to each side, that curls up at its ends.</summary>
    protected static void DrawSmile(Pen ball, Vector3 radii, float pitch, float width)
    {
        if (!HasTrimmings(ball))
        {
            return;
        }

        ball.Tube(PointAt, 0.014f, Palette.Ink, ball.Sides(8), 4);

        Vector3 PointAt(float along)
        {
            var across = along * 2 - 1;
            var (up, level) = MathF.SinCos(float.DegreesToRadians(pitch + across * across * width * 0.42f));
            return (Pen.Around(across * width / 360) * level + Vector3.Up * up) * radii;
        }
    }

    /// <summary>An oval on a ball of these radii. Its centre and reach are degrees of yaw and pitch.</summary>
    protected static void DrawPatch(Pen ball, Vector3 radii, Vector2 centre, Vector2 reach, Color color) =>
        ball.Surface(ball.Sides(18), ball.Sides(3), color, (around, outward) =>
        {
            var angles = centre + Pen.Around(around).XZ * reach * outward;
            var direction = Vector3.FromYaw(angles.X) * Maths.Cos(angles.Y) + Vector3.Up * Maths.Sin(angles.Y);
            return (direction * radii, direction / radii);
        });

    protected void DrawRoundEar(Pen ear, float radius, Color inner)
    {
        ear.Ball(new Vector3(radius, radius, 0.1f), Fur);
        if (HasTrimmings(ear))
        {
            ear.At(0, 0, 0.07f).Dome(new(radius * 0.62f, radius * 0.62f, 0.04f), inner);
        }
    }

    protected void DrawPointedEar(Pen ear, Color inner, Color tip)
    {
        var flat = ear.Scaled(1, 1, 0.6f);
        if (!HasTrimmings(ear))
        {
            flat.Lathe(Paint.Bands(Fur, tip), 10, (0.22f, 0), (0.11f, 0.26f), (0, 0.36f));
            return;
        }

        flat.Lathe(Paint.Bands(Fur, Fur, tip, tip), 10, (0.2f, 0), (0.17f, 0.13f), (0.1f, 0.26f), (0.05f, 0.33f), (0, 0.35f));
        flat.At(0, 0.15f, 0.13f).Rotated(-23, 0, 0).Dome(new(0.08f, 0.115f, 0.05f), inner, 10);
    }

    protected void DrawBeak(Pen head, float lift = 0)
    {
        var beak = OnFace(head, 0, -10).At(0, 0, lift).Shiny(0.5f);
        beak.At(0, 0.01f, 0.03f).Ball(new Vector3(0.12f, 0.05f, 0.13f), Palette.Orange, 10);
        if (HasTrimmings(head))
        {
            beak.At(0, -0.045f, 0.02f).Ball(new Vector3(0.085f, 0.04f, 0.09f), Palette.Orange.Deep(0.12f), 8);
        }
    }

    /// <summary>A flipper in place of an arm.</summary>
    protected void DrawWing(Pen side) => side.Aimed(Shoulder, Hand).At(0, 0.17f, 0).Ball(new Vector3(0.075f, 0.29f, 0.16f), Fur, 10);

    /// <summary>A thin tail along a curve, with a ball on its end.</summary>
    protected static void DrawLongTail(Pen tail, Func<float, Vector3> curve, float radius, Color color, Color tip)
    {
        tail.Tube(curve, radius, color, tail.Sides(9));
        tail.At(curve(1)).Ball(radius * 1.3f, tip, 8);
    }
}
