namespace Game;

public enum Direction
{
    Foward,
    Left,
    Right,
    Back,
}
