using Game;
using static Content.Palette;

namespace Content;

/// <summary>A minigame as the house ads present it.</summary>
public sealed record AdSubject(MiniGameType Type, string Title, string Slogan, Color Color, Critter Mascot)
{
    public static readonly AdSubject[] All =
    [
        new(MiniGameType.TheFloorIsLava, "The Floor Is Lava", "Climb fast and keep your paws cool!", Orange, Cast.Dragon),
        new(MiniGameType.GlassBridge, "Glass Bridge", "Left or right? Only one pane holds.", Blue, Cast.Chick),
        new(MiniGameType.Dalgona, "Candy Carving", "Only a steady paw gets to eat the sweet.", Pink, Cast.Mouse),
        new(MiniGameType.GreenLightRedLight, "Red Light, Green Light", "Run for it, but freeze when the owl looks!", Leaf, Cast.Fox),
        new(MiniGameType.LaserTracer, "Laser Tracer", "Hop the beams until the bell rings.", Violet, Cast.Frog),
        new(MiniGameType.TugOfWar, "Tug of War", "Find your rhythm, dig in and heave!", Red, Cast.Elephant),
        new(MiniGameType.EasyObby, "Obstacle Course", "Five worlds of leaps above the clouds.", Teal, Cast.Piglet),
        new(MiniGameType.Korrin, "Korrin Arena", "Grab more blades. Be the last toy spinning.", Tin.Pale(0.3f), Cast.Bunny),
    ];

    /// <summary>The name under which the home screen lists the minigame, where it does.</summary>
    public string Title { get => Attractions.Find(Type)?.Title ?? field; } = Title;

    /// <summary>The minigame's own picture from the home screen, or one of the park while it has none.</summary>
    public Sprite Picture => Attractions.Find(Type)?.Picture ?? Attractions.ParkPicture;

    public Sprite MascotPicture => field ??= new Thumbnail(() => Mascot.Posed(CritterClips.Cheer, 0.2f).Turned(195))
    {
        Eye = new(0, 1.7f, -5.5f),
        Target = new(0, 1.25f, 0),
        FieldOfView = 30,
    }.ToSprite(384, 384);

    /// <summary>The subjects take turns.</summary>
    public static AdSubject For(int adNumber) => All[adNumber % All.Length];
}
