namespace Content;

/// <summary>Remembers how an object was drawn, so that it can be drawn again more coarsely or be given its collider.</summary>
public sealed class Shape : Component
{
    internal Recipe Recipe { get; set; } = null!;

    /// <summary>Stand-ins for the distance, nearest first: each a factor on the recipe's sides and where it takes over.</summary>
    internal Coarsening[] Coarser { get; set; } = [];

    /// <summary>Draws the renderer's mesh and its stand-ins again from the recipe.</summary>
    internal void Redraw()
    {
        var renderer = this.Require<MeshRenderer>();
        renderer.Mesh = Recipe.Build();
        renderer.Lods = Array.ConvertAll(Coarser, level => new Lod(Recipe.Build(level.Factor), level.FromMetres));
    }
}

/// <summary>A coarser stand-in: a factor on the sides of round shapes, and the distance from which it is drawn, as a <see cref="Lod"/>'s.</summary>
public readonly record struct Coarsening(float Factor, float FromMetres);

[Shared]
internal sealed record Recipe(Action<Pen> Draw, Hull Hull, float Fineness = 1)
{
    public Mesh Build(float factor = 1) => MeshBuilder.Build(Draw, Detail.OfTier * Fineness * factor);
}
