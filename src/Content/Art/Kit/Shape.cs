namespace Content;

/// <summary>Remembers how an object was drawn, so that it can be drawn again more coarsely or be given its collider.</summary>
public sealed class Shape : Component
{
    internal Recipe Recipe { get; set; } = null!;
}

[Shared]
internal sealed record Recipe(Action<Pen> Draw, Hull Hull, float Fineness = 1)
{
    public Mesh Build(float factor = 1) => MeshBuilder.Build(Draw, Detail.OfTier * Fineness * factor);
}
