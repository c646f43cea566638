/*
 * Holds the fixed list of minigames that the house ads can show, and picks one for each ad by its
 * number. Title, colour and picture come straight from the poster, while the mascot's portrait is
 * rendered apart.
 */
namespace Content;

/// <summary>A minigame as the house ads present it.</summary>
public sealed record AdSubject(Poster Poster, string Slogan, Critter Mascot)
{
    public static readonly AdSubject[] All =
    [
        new(Lava.Attraction, "Climb fast and keep your paws cool!", Cast.Dragon),
        new(Bridge.Attraction, "Left or right? Only one pane holds.", Cast.Chick),
        new(CandyCarving.Attraction, "Only a steady paw gets to eat the sweet.", Cast.Mouse),
        new(RedLight.Attraction, "Run for it, but freeze when the owl looks!", Cast.Fox),
        new(Laser.Attraction, "Hop the beams until the bell rings.", Cast.Frog),
        new(TugOfWar.Attraction, "Find your rhythm, dig in and heave!", Cast.Elephant),
        new(ObstacleCourse.Attraction, "Five worlds of leaps above the clouds.", Cast.Piglet),
        new(Arena.Attraction, "Grab more blades. Be the last toy spinning.", Cast.Bunny),
    ];

    public string Title => Poster.Title;

    public Color Color => Poster.Color;

    public Sprite Picture => Poster.Picture;

    /// <summary>
    /// Made on first read and then kept, so each subject in the list renders its mascot once.
    /// </summary>
    public Sprite MascotPicture => field ??= new Thumbnail(() => Mascot.Posed(CritterClips.Cheer, 0.2f).Turned(195))
    {
        Eye = new(0, 1.7f, -5.5f),
        Target = new(0, 1.25f, 0),
        FieldOfView = 30,
    }.ToSprite(384, 384);

    /// <summary>The subjects take turns, passing over the minigame in play: an ad never offers what the player is already doing.</summary>
    public static AdSubject For(int adNumber, Scene playing)
    {
        // Scenes are matched by name, and a poster that is no Attraction always stays in.
        var offered = Array.FindAll(All, subject => subject.Poster is not Attraction attraction || attraction.Scene.Name != playing.Name);
        // With one of the eight left out, ad 9 takes index 9 % 7 = 2. The number must not be
        // negative.
        return offered[adNumber % offered.Length];
    }
}
