using Game;
using static Content.Palette;

namespace Content;

/// <summary>A level's lollipop. It lies with its face level with the origin and its stick towards -z.</summary>
internal static class CandyModel
{
    public const float Thickness = 0.09f;

    private const float StickLength = 2.2f;
    private const float ShapeReach = 1.4f;
    private const float ShapeStep = 0.011f;

    /// <summary>A shape's outline keeps this close to its stencil, as a share of the step: half a pixel in the close-up.</summary>
    private const float TraceTolerance = 0.3f;

    private const float GlazeMargin = 0.035f;
    private const float IcingRise = 0.008f;

    /// <summary>Sugar lets the light through, so it never looks as shaded as a toy.</summary>
    private const float Translucency = 0.45f;

    private static readonly Vector3 AcrossTheSnap = new(1, 0, 0.3f);

    public static GameObject Build(CandyLevel level)
    {
        var shape = level.Shape();
        return Model(shape, level, out var rootIn, out var rootOut).With(
            new Dalgona_Candy { _rootIn = rootIn.Transform, _rootOut = rootOut.Transform },
            new CandyCues { Toffee = shape.Toffee, Glaze = shape.Glaze });
    }

    /// <summary>Only the look, for a picture.</summary>
    public static GameObject Model(CandyShape shape, CandyLevel level, out GameObject rootIn, out GameObject rootOut)
    {
        var toffee = new Material { Texture = Swirl(shape.Toffee) };
        rootIn = new("Shape") { Halves(shape) };
        rootOut = new("Surround") { CandyCracks.Pieces(shape.Body, level).Select(outlines => OuterPiece(outlines, toffee)) };
        return new("Candy")
        {
            rootIn,
            rootOut,
            Shapes.Bar(new(0, -Thickness * 2, -0.1f), new(0, -Thickness * 2, -StickLength), 0.075f, Paint.Bands(White, Pink)),
        };
    }

    private static GameObject Piece(string name, Mesh mesh, Material material) =>
        new GameObject(name) { new MeshRenderer { Mesh = mesh, Material = material, ReceiveShadows = false } }.OnLayer(GameLayers.Debris);

    /// <summary>The shape looks whole, but snaps in two when it is touched.</summary>
    private static GameObject[] Halves(CandyShape shape)
    {
        var whole = MeshBuilder.Build(pen => DrawShape(Sugar(pen), shape));
        return [Half(AcrossTheSnap), Half(-AcrossTheSnap)];

        GameObject Half(Vector3 side) => Piece(shape.Name, whole.InFrontOf(new Plane(side, 0)), Material.Default);
    }

    /// <summary>Centred on its own middle, about which it tumbles and shrinks.</summary>
    private static GameObject OuterPiece(List<Vector2[]> outlines, Material toffee)
    {
        var drawn = MeshBuilder.Build(pen => Pour(Sugar(pen), outlines, top: 0, Thickness, White));
        var middle = drawn.Bounds.Center;
        var vertices = Array.ConvertAll(drawn.Vertices, vertex => vertex with
        {
            Position = vertex.Position - middle,
            Uv = (vertex.Position.XZ / CandyCracks.Radius + Vector2.One) / 2,
        });
        return Piece("Piece", new(vertices, drawn.Indices), toffee).Shadowless().At(middle);
    }

    private static void DrawShape(Pen pen, CandyShape shape)
    {
        var glazed = shape.Body.Grown(-GlazeMargin);
        var shaded = pen.Tinted((point, _, color) => Color.Lerp(color.Deep(0.04f), color.Pale(0.2f), Maths.InverseLerp(-1, 1, point.Z)));
        float top = 0;
        Pour(pen, Trace(shape.Body), top, Thickness, (shape.Glaze * shape.Glaze).Deep(0.28f));
        Pour(shaded, Trace(glazed), top += 0.03f, 0.06f, shape.Glaze, bevel: 0.018f);

        // A gleam inside each edge that faces the light, painted on so that it shows in both tiers.
        var crest = shape.Body.Grown(-0.1f);
        var gleam = (crest - crest.Moved(0.05f, -0.06f)).Grown(-0.014f) & Stencil.Disc(-0.45f, 0.75f, 0.95f);
        Pour(pen.Glowing(), Trace(gleam), top += IcingRise, IcingRise, shape.Glaze.Pale(0.8f));

        float piping = Detail.IsHigh ? 0.01f : 0;
        foreach (var (patch, color) in shape.Icing) Pour(shaded, Trace(patch & glazed), top += IcingRise, 0.03f, color, piping);
    }

    private static List<Vector2[]> Trace(Stencil stencil) => stencil.Traced(ShapeReach, ShapeStep, TraceTolerance);

    private static Pen Sugar(Pen pen) => pen.Shiny(0.7f).Glowing(Translucency);

    private static void Pour(Pen pen, List<Vector2[]> outlines, float top, float depth, Color color, float bevel = 0) =>
        outlines.ForEach(outline => pen.At(0, top - depth / 2, 0).Rotated(90, 0, 0).Extrude(outline, depth, color, bevel));

    private static Texture Swirl(Color toffee) => Texture.Paint(192, 192, uv =>
    {
        const int Arms = 7;
        const float Twist = 7;
        var point = uv * 2 - Vector2.One;
        float wave = MathF.Sin(MathF.Atan2(point.Y, point.X) * Arms + point.Length() * Twist * 2);
        var swirled = toffee.Pale(0.34f * Maths.InverseLerp(0.1f, 0.4f, wave));
        return Color.Lerp(swirled, toffee * toffee, 0.6f * Maths.InverseLerp(0.86f, 1, point.Length()));
    });
}
