/*
 * Builds the still scene for the arena's card from the arena's own floor, mat, flames, stands and
 * blades, with two posed critters.
 */
namespace Content;

/// <summary>The arena's card: two rings of blades about to meet.</summary>
internal static class ArenaPoster
{
    /// <summary>
    /// Only stands beyond Z = 1 are kept, since the card's camera looks in from negative Z and
    /// nearer ones could block it.
    /// </summary>
    public static GameObject Build() => new("Poster")
    {
        Colosseum.HotFloor(radius: 12).At(0, -0.04f, 0),
        new GameObject("Circle") { SafeCircle.Mat(), SafeCircle.Flames() }.Scaled(new Vector3(1.5f, 1, 1.5f)),
        Stands.Around(radius: 10, count: 8).Where(stand => stand.Transform.LocalPosition.Z > 1),
        Fighter(Cast.Fox, Blades.Friendly, blades: 7).At(-1.9f, 0, -1).Turned(140),
        Fighter(Cast.Bunny, Blades.Hostile, blades: 6).At(2.4f, 0, 0.6f).Turned(215),
    };

    /// <summary>
    /// Blades are spread evenly, six of them 60 degrees apart, and each is turned by its own
    /// bearing to point outwards.
    /// </summary>
    private static GameObject Fighter(Critter critter, Mesh blade, int blades) => new("Fighter")
    {
        critter.Posed(CritterClips.Run, phase: 0.25f).Scaled(1.25f),
        Enumerable.Range(0, blades).Select(index => 360f * index / blades).Select(angle =>
            new GameObject("Blade") { new MeshRenderer { Mesh = blade } }
                .At(Vector3.FromYaw(angle) * 1.6f + Vector3.Up * 0.6f).Turned(angle)),
    };
}
