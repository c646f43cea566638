/*
 * Dresses one lava lake, made by Place, for two uses. Picture adds posed critters on blocks, to be
 * seen from Eye towards Target. Backdrop adds a sky, leaping blobs and its own camera, ranked one
 * above the orbit camera.
 */
using static Content.Palette;

namespace Content;

/// <summary>Critters on the last dry blocks: the home card's picture, and what lies behind the roulette.</summary>
internal static class LavaPoster
{
    public static readonly Vector3 Eye = new(0, 3.5f, -6.6f);
    public static readonly Vector3 Target = new(0, 2.6f, 0);

    /// <summary>
    /// Critters stand at their block's base plus its size: -1.4 + 2.4 = 1 for the bunny, -0.4 + 2.4
    /// = 2 for the dragon. Move them together. The fox is in mid-air.
    /// </summary>
    public static GameObject Picture() => Place().With(
        Props.ToyBlock(Blue, 2.4f).At(-2.7f, -1.4f, 0).Turned(20),
        Props.ToyBlock(Mint, 2.4f).At(2.8f, -0.4f, 0.8f).Turned(-18),
        Props.ToyBlock(Violet, 2).At(0, -1.5f, 1.5f).Turned(40),
        Cast.Bunny.Posed(CritterClips.Brace, phase: 0.3f).At(-2.7f, 1, 0).Turned(150),
        Cast.Fox.Posed(CritterClips.Run, phase: 0.25f).At(-0.1f, 1.9f, -1.2f).Turned(135),
        Cast.Dragon.Posed(CritterClips.Cheer, phase: 0.3f).At(2.8f, 2, 0.8f).Turned(200));

    public static GameObject Backdrop() => Place().With(
        new Horizon(Skies.Day) { SeaClouds = 0, Islands = 0 }.Build().At(0, 16, 0),
        LavaEffects.Simmer(),
        new GameObject("View") { new VirtualCamera { Priority = CameraRigs.OrbitPriority + 1 } }.At(0, 9, 0));

    private static GameObject Place() => new("Lava lake") { LavaSea.Still(), new Caldera(Violet, White, IsCraggy: true).Build() };
}
