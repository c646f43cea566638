namespace Content;

// Round shapes. Their `sides` is the count at detail 1.
public sealed partial record Pen
{
    /// <summary>A lathe's profile gets a sharp edge where it bends by more than about 65°.</summary>
    private const float CreaseCosine = 0.42f;

    /// <summary>Centred on the pen.</summary>
    public void Ball(float radius, Paint paint, int sides = 12) => Ball(new Vector3(radius), paint, sides);

    public void Ball(Vector3 radii, Paint paint, int sides = 12) =>
        Surface(Sides(sides), Math.Max(3, Sides(sides) * 2 / 3), paint, (u, v) =>
        {
            var (level, down) = MathF.SinCos(v * MathF.PI);
            var direction = Around(u) * level - Vector3.Up * down;
            return (direction * radii, direction / radii);
        });

    /// <summary>Half a ball bulging towards +z: eyes, cheeks, buttons, windows.</summary>
    public void Dome(Vector3 radii, Paint paint, int sides = 12) =>
        Surface(Sides(sides), Math.Clamp(Sides(sides) / 4, 1, 4), paint, (u, v) =>
        {
            var (outward, forward) = MathF.SinCos(v * MathF.PI / 2);
            var around = Around(u) * outward;
            var direction = new Vector3(around.X, around.Z, forward);
            return (direction * radii, direction / radii + new Vector3(0, 0, 0.3f / radii.Z));
        });

    /// <summary>Spins a profile, given from the bottom up, around the y axis. Each step of it is one band of the paint.</summary>
    public void Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile)
    {
        for (var start = 0; start < profile.Length - 1;)
        {
            var end = start + 1;
            while (end < profile.Length - 1 && Vector2.Dot(Vector2.Normalize(Step(end - 1)), Vector2.Normalize(Step(end))) > CreaseCosine)
            {
                end++;
            }

            SmoothRun(start, end);
            start = end;
        }

        Vector2 Step(int from) => new(profile[from + 1].Radius - profile[from].Radius, profile[from + 1].Y - profile[from].Y);

        // Longer steps weigh more in a normal, so a flat face stays flat beside its bevel.
        void SmoothRun(int start, int end) =>
            Surface(Sides(sides), end - start, paint with { ColorAt = (stripe, band) => paint.ColorAt(stripe, start + band) }, (u, v) =>
            {
                var row = start + (int)MathF.Round(v * (end - start));
                var along = (row > start ? Step(row - 1) : default) + (row < end ? Step(row) : default);
                var around = Around(u);
                return (around * profile[row].Radius + Vector3.Up * profile[row].Y, around * along.Y - Vector3.Up * along.X);
            });
    }

    /// <summary>A cylinder with softened rims, standing on the pen.</summary>
    public void Drum(float radius, float height, Paint paint, int sides = 16)
    {
        var rim = Math.Min(Math.Min(radius, height) * 0.2f, 0.15f);
        Lathe(paint, sides, (0, 0), (radius - rim, 0), (radius, rim), (radius, height - rim), (radius - rim, height), (0, height));
    }

    /// <summary>Stands on the pen.</summary>
    public void Cone(float radius, float height, Paint paint, int sides = 12) => Lathe(paint, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>An open-ended stick. With several bands and a banded paint it is a candy cane.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, int bands = 1)
    {
        var length = Vector3.Distance(from, to);
        Aimed(from, to).Surface(Sides(sides), bands, paint, (u, v) => (Around(u) * radius + Vector3.Up * v * length, Around(u)));
    }

    /// <summary>An upright rod from the pen.</summary>
    public void Post(float radius, float height, Paint paint, int sides = 6, int bands = 1) =>
        Rod(Vector3.Zero, new(0, height, 0), radius, paint, sides, bands);

    /// <summary>A stick with rounded ends, which may differ in size.</summary>
    public void Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        var steps = Math.Clamp(Sides(sides) / 4, 1, 3);
        Aimed(from, to).Surface(Sides(sides), steps * 2 + 1, paint, (u, v) =>
        {
            var row = (int)MathF.Round(v * (steps * 2 + 1));
            var upper = row > steps;
            var (level, down) = MathF.SinCos((upper ? row - 1 : row) * MathF.PI / 2 / steps);
            var normal = Around(u) * level - Vector3.Up * down;
            return (upper ? normal * toRadius + Vector3.Up * length : normal * fromRadius, normal);
        });
    }

    /// <summary>A level ring about the pen, or the arc of one between two angles from +z.</summary>
    public void Torus(float radius, float tube, Paint paint, int sides = 16, int tubeSides = 6, float from = 0, float to = 360) =>
        Surface(Sides(sides), Sides(tubeSides), paint, (u, v) =>
        {
            Vector3 outward = Around(float.Lerp(from, to, u) / 360), section = Around(v);
            var normal = outward * section.Z + Vector3.Up * section.X;
            return (outward * radius + normal * tube, normal);
        });

    /// <summary>An open-ended hose along a curve given for 0 to 1: a rope, a rail, a tail. Each step is one band.</summary>
    public void Tube(Func<float, Vector3> curve, float radius, Paint paint, int steps = 12, int sides = 6)
    {
        var frames = new (Vector3 Centre, Vector3 Right, Vector3 Up)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var along = Vector3.Normalize(curve(Math.Min(1, (i + 0.5f) / steps)) - curve(Math.Max(0, (i - 0.5f) / steps)));

            // Each frame starts from the one before, so the hose never twists.
            var hint = i > 0 ? frames[i - 1].Up : MathF.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.Up;
            var right = Vector3.Normalize(Vector3.Cross(hint, along));
            frames[i] = (curve(i / (float)steps), right, Vector3.Cross(along, right));
        }

        Surface(Sides(sides), steps, paint, (u, v) =>
        {
            var (centre, right, up) = frames[(int)MathF.Round(v * steps)];
            var normal = right * Around(u).X + up * Around(u).Z;
            return (centre + normal * radius, normal);
        });
    }
}
