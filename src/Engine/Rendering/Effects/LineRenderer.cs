/*
 * Builds a camera-facing polyline anew at each submission, so a change to points, widths or
 * colours shows in the next picture. Submit culls by Bounds, then lays two halo halves, if there
 * is a halo, and the line itself after them. Each goes through AddRibbon, which widens the points
 * sideways and appends triangles to the list's shared effects.
 */
namespace Engine;

/// <summary>An unlit ribbon through a row of points, turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>False makes the points relative to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>A glow that fades out to either side of the line, this wide in all; 0 for none.</summary>
    public float HaloWidth { get; set; }

    public Color HaloColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => Points.Length;
        set
        {
            // A new length copies the leading points into a new array and zeroes any added ones;
            // an array a caller still holds is then no longer the line's.
            var points = Points;
            Array.Resize(ref points, value);
            Points = points;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var min = Points.Length > 0 ? WorldPoint(0) : Transform.Position;
            var max = min;
            for (var i = 1; i < Points.Length; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }

            // Adding the wider width to the size leaves half of it on each side, as far as a
            // ribbon reaches from its points.
            return new((min + max) / 2, max - min + new Vector3(MathF.Max(Width, HaloWidth)));
        }
    }

    public Vector3 GetPosition(int index) => Points[index];

    public void SetPosition(int index, Vector3 point) => Points[index] = point;

    public override void Submit(DrawList list)
    {
        if (Points.Length < 2 || !list.Sees(Bounds))
            return;

        if (HaloWidth > 0)
        {
            var halo = EffectVertex.Premultiply(HaloColor, Material.Additive);
            // Each half runs from full colour on the centre line to nothing at its outer edge,
            // since the colour is blended between the two sides.
            AddRibbon(list, 0, halo, HaloWidth / 2, Vector4.Zero);
            AddRibbon(list, 0, halo, -HaloWidth / 2, Vector4.Zero);
        }

        var color = EffectVertex.Premultiply(Color, Material.Additive);
        AddRibbon(list, -Width / 2, color, Width / 2, color);
    }

    private void AddRibbon(DrawList list, float left, Vector4 leftColor, float right, Vector4 rightColor)
    {
        EffectVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < Points.Length; i++)
        {
            var point = WorldPoint(i);
            // An inner point takes its direction from both neighbours, so adjoining segments share
            // one edge there; the ends use their only segment. Of three points, the middle one
            // uses point 2 minus point 0.
            var along = WorldPoint(Math.Min(i + 1, Points.Length - 1)) - WorldPoint(Math.Max(i - 1, 0));
            var side = Vector3.Cross(along, point - list.Viewpoint.Eye);
            // The floor avoids dividing by zero where the line runs straight at the eye or
            // neighbours coincide; the ribbon then narrows to nothing.
            side /= MathF.Max(side.Length(), 1e-6f);

            EffectVertex nextLeft = new(point + side * left, leftColor), nextRight = new(point + side * right, rightColor);
            if (i > 0)
                list.AddEffect(lastLeft, lastRight, nextRight, lastLeft, nextRight, nextLeft);
            (lastLeft, lastRight) = (nextLeft, nextRight);
        }
    }

    private Vector3 WorldPoint(int index) => UseWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.LocalToWorld);
}
