namespace Game;

/// <summary>Where the course turns at a stage. Only Left and Right turn it: Foward and Back leave it heading as it was.</summary>
public enum Direction
{
    Foward,
    Left,
    Right,
    Back,
}
