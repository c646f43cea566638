namespace Content;

/// <param name="Shape">Draws the picture in the middle.</param>
/// <param name="CollarWidth">The width of the pieces that hug the shape: how close the needle has to come, all the way round.</param>
/// <param name="CollarPieces">How many of those there are.</param>
/// <param name="RimPieces">How many large pieces lie between them and the candy's edge.</param>
/// <param name="Seconds">The time limit.</param>
internal sealed record CandyLevel(Func<CandyShape> Shape, float CollarWidth, int CollarPieces, int RimPieces, float Seconds)
{
    public static CandyLevel[] All { get; } =
    [
        new(CandyShape.Heart, CollarWidth: 0.3f, CollarPieces: 7, RimPieces: 5, Seconds: 50),
        new(CandyShape.Moon, CollarWidth: 0.27f, CollarPieces: 9, RimPieces: 5, Seconds: 45),
        new(CandyShape.House, CollarWidth: 0.24f, CollarPieces: 10, RimPieces: 6, Seconds: 45),
        new(CandyShape.Leaf, CollarWidth: 0.21f, CollarPieces: 11, RimPieces: 6, Seconds: 40),
        new(CandyShape.Fish, CollarWidth: 0.19f, CollarPieces: 13, RimPieces: 6, Seconds: 40),
        new(CandyShape.Bell, CollarWidth: 0.18f, CollarPieces: 14, RimPieces: 6, Seconds: 40),
        new(CandyShape.Bolt, CollarWidth: 0.16f, CollarPieces: 15, RimPieces: 7, Seconds: 35),
        new(CandyShape.Crown, CollarWidth: 0.15f, CollarPieces: 17, RimPieces: 7, Seconds: 35),
        new(CandyShape.Cat, CollarWidth: 0.14f, CollarPieces: 18, RimPieces: 7, Seconds: 35),
        new(CandyShape.Key, CollarWidth: 0.13f, CollarPieces: 19, RimPieces: 7, Seconds: 35),
        new(CandyShape.Rocket, CollarWidth: 0.12f, CollarPieces: 21, RimPieces: 7, Seconds: 35),
        new(CandyShape.Butterfly, CollarWidth: 0.12f, CollarPieces: 23, RimPieces: 7, Seconds: 35),
    ];
}
