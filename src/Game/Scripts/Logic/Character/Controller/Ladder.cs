namespace Game;

/// <summary>Marks a collider on the ladder layer as climbable. It faces into its wall, so a character jumps off backwards.</summary>
public sealed class Ladder : Component
{
    internal float _height;

    /// <summary>How far above its origin the climb ends, in the ladder's own units.</summary>
    public float height => _height;
}
