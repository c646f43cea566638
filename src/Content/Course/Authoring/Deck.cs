namespace Content;

/// <summary>Something to stand on, and how far its top reaches from its origin, so that a gap to it can be measured.</summary>
internal sealed record Deck(GameObject Model, float Width, float Depth, bool IsRound = false)
{
    public static Deck Round(GameObject model, float radius) => new(model, 2 * radius, 2 * radius, IsRound: true);

    /// <summary>From the middle to the edge, along a level direction.</summary>
    public float Reach(Vector3 way) => IsRound ? Width / 2 : MathF.Min(Width / 2 / MathF.Abs(way.X), Depth / 2 / MathF.Abs(way.Z));
}

/// <summary>A straight floor to put obstacles on.</summary>
/// <param name="Start">The middle of its near edge.</param>
internal readonly record struct Lane(Vector3 Start, float Width, float Length)
{
    /// <summary>The last place on it to head for.</summary>
    public Vector3 End => At(Length - 0.8f);

    public Vector3 At(float along, float across = 0, float up = 0) => Start + new Vector3(across, up, along);

    /// <summary>Where a number of obstacles stand evenly along it, with room before the first and after the last.</summary>
    public IEnumerable<(float Along, int Index)> Spots(int count)
    {
        float spacing = Length / count;
        return Enumerable.Range(0, count).Select(index => (spacing * (index + 0.5f), index));
    }
}
