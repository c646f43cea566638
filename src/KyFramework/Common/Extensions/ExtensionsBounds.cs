/*
 * Draws each axis separately from the game's generator, between the box's minimum and maximum.
 */
namespace KyFramework;

public static class ExtensionsBounds
{
    public static Vector3 GetRandomPointInside(this Bounds bounds) => new(
        Rng.Game.Range(bounds.Min.X, bounds.Max.X),
        Rng.Game.Range(bounds.Min.Y, bounds.Max.Y),
        Rng.Game.Range(bounds.Min.Z, bounds.Max.Z));
}
