namespace Content;

/// <summary>Turns a tree of many shapes into a few meshes.</summary>
public static class Merging
{
    /// <summary>A far square's factor on the sides of its round shapes, and from how many squares away it is drawn so.</summary>
    private static readonly (float Detail, float FromCells)[] Coarser = [(0.65f, 1.3f), (0.4f, 3)];

    /// <summary>
    /// Replaces the plain shapes in a tree with one mesh for each square of ground, so that what is out of view is not drawn.
    /// Colliders stay. So does any branch that is inactive, has a material of its own or holds another kind of component, and may move.
    /// </summary>
    /// <param name="scenery">A dormant tree. It can still be moved as a whole, but its shapes can no longer be finished.</param>
    /// <param name="cell">The side of a square.</param>
    /// <param name="coarsens">Whether far squares are drawn with fewer sides.</param>
    public static GameObject Merged(this GameObject scenery, float cell = 32, bool coarsens = true)
    {
        List<(Shape Shape, Matrix4x4 Placement)> pieces = [];
        Gather(scenery, Matrix4x4.Identity, pieces);

        var squares = pieces.GroupBy(piece =>
        {
            var renderer = piece.Shape.Require<MeshRenderer>();
            var centre = Vector3.Transform(renderer.Mesh!.Bounds.Center, piece.Placement) / cell;
            return (Maths.RoundToInt(centre.X), Maths.RoundToInt(centre.Z), renderer.CastShadows);
        });
        foreach (var square in squares)
        {
            scenery.Add(new GameObject("Merged shapes")
            {
                new MeshRenderer
                {
                    Mesh = Join(square, shape => shape.Require<MeshRenderer>().Mesh!),
                    Lods = coarsens ? Array.ConvertAll(Coarser, level => new Lod(Join(square, shape => shape.Recipe.Build(level.Detail)), cell * level.FromCells)) : [],
                    CastShadows = square.Key.CastShadows,
                    IsStatic = !scenery.Components.OfType<Behaviour>().Any(),
                },
            });
        }

        pieces.ForEach(piece => Retire(piece.Shape));
        return scenery;
    }

    private static void Gather(GameObject branch, Matrix4x4 placement, List<(Shape, Matrix4x4)> pieces)
    {
        if (branch.Get<Shape>() is { } shape && shape.Require<MeshRenderer>().Material == Material.Default) pieces.Add((shape, placement));

        foreach (var child in branch.Transform.Children.Where(child => IsPlain(child.GameObject)))
        {
            Gather(child.GameObject, Matrix4x4.Pose(child.LocalPosition, child.LocalRotation, child.LocalScale) * placement, pieces);
        }
    }

    private static bool IsPlain(GameObject branch) =>
        branch.IsActiveSelf && branch.Components.All(component => component is Transform or Shape or MeshRenderer or Collider);

    private static Mesh Join(IEnumerable<(Shape Shape, Matrix4x4 Placement)> pieces, Func<Shape, Mesh> meshOf) =>
        MeshBuilder.Build(pen =>
        {
            foreach (var (shape, placement) in pieces) pen.Placed(placement).Stamp(meshOf(shape));
        });

    private static void Retire(Shape shape)
    {
        shape.Require<MeshRenderer>().DestroyNow();
        shape.DestroyNow();
    }
}
