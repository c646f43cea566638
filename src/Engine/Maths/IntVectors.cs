/*
 * Holds whole-number coordinates as mutable values that compare by component.
 */
namespace Engine;

public record struct Vector2Int(int X, int Y);

public record struct Vector3Int(int X, int Y, int Z);
