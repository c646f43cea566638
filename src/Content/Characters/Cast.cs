/*
 * Holds one shared instance of each critter and turns them into the game's skin factory. Factory
 * maps All through SkinOf in order. A critter's place in All therefore decides both its place in
 * the shop and whether it makes the short list.
 */
using Game;

namespace Content;

/// <summary>The twelve critters, and the skins made of them.</summary>
public static class Cast
{
    /// <summary>
    /// Covers Fox to Mouse. All must keep at least this many critters, or the slice in Factory
    /// throws.
    /// </summary>
    private const int ShortListLength = 8;

    /// <summary>
    /// Static initializers run from top to bottom, so these must stand above All, which would
    /// otherwise collect nulls.
    /// </summary>
    public static Critter Fox { get; } = new Fox();
    public static Critter Bunny { get; } = new Bunny();
    public static Critter Bear { get; } = new Bear();
    public static Critter Frog { get; } = new Frog();
    public static Critter Kitten { get; } = new Kitten();
    public static Critter Chick { get; } = new Chick();
    public static Critter Piglet { get; } = new Piglet();
    public static Critter Mouse { get; } = new Mouse();
    public static Critter Elephant { get; } = new Elephant();
    public static Critter Penguin { get; } = new Penguin();
    public static Critter Dragon { get; } = new Dragon();
    public static Critter Unicorn { get; } = new Unicorn();

    /// <summary>In the shop's order. The first is the one that every player starts with.</summary>
    public static IReadOnlyList<Critter> All { get; } =
        [Fox, Bunny, Bear, Frog, Kitten, Chick, Piglet, Mouse, Elephant, Penguin, Dragon, Unicorn];

    public static FactoryCharacter Factory()
    {
        // The short list is sliced from this one and holds the same config objects, so a change to
        // a skin shows in both.
        List<CharacterSkinConfig> skins = [.. All.Select(SkinOf)];
        return new()
        {
            _skinNormal = skins,
            _skinNormalNonIP = skins[..ShortListLength],
            _scaleMin = 0.5f,
            _scaleMax = 2,
            _unlockView = SharedViews.SkinProgress,
            _standPrefab = SkinStand.Build(),
            _standView = SharedViews.SkinOffer,
        };
    }

    private static CharacterSkinConfig SkinOf(Critter critter)
    {
        var portrait = critter.Portrait();
        return new() { Name = critter.Name, _thumbnail = portrait, _avatar = portrait, _prefab = new(critter.Skin) };
    }
}
