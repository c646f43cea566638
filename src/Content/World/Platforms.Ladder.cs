using Game;

namespace Content;

public static partial class Platforms
{
    private const float LadderWidth = 1.2f;
    private const float LadderDepth = 0.2f;
    private const float RungSpacing = 0.4f;

    /// <summary>A climb ends at the ladder's origin, so that lies a little below the feet of whoever walks up to it.</summary>
    private const float LadderFooting = 0.05f;

    /// <summary>Place it on the floor, against the wall, with +z into the wall. The height is that of the ledge above the floor.</summary>
    public static GameObject Ladder(float height, Color color) => new("Ladder")
    {
        Shapes.Draw("Rails", pen => DrawLadder(pen.At(0, 0, -LadderDepth / 2).Shiny(0.5f), height, color)),
        new GameObject("Climb")
        {
            // A trigger lets a character close enough to take hold even when it comes at a slant.
            new BoxCollider
            {
                Size = new(LadderWidth, height + LadderFooting, LadderDepth),
                Center = new(0, (height + LadderFooting) / 2, 0),
                IsTrigger = true,
            },
            new Ladder { _height = height + LadderFooting },
        }.At(0, -LadderFooting, -LadderDepth / 2).OnLayer(GameLayers.Ladder),
    };

    private static void DrawLadder(Pen pen, float height, Color color)
    {
        const float Rail = 0.085f, Handhold = 0.5f;
        foreach (var side in pen.BothSides())
        {
            var rail = side.At(LadderWidth / 2, 0, 0);
            rail.Post(Rail, height + Handhold, Paint.Bands(color, Palette.White), sides: 8, bands: (int)(height / 0.5f) | 1);
            rail.At(0, height + Handhold, 0).Ball(Rail * 1.7f, Palette.Brass, sides: 8);
        }

        int rungs = Math.Max(1, Maths.RoundToInt(height / RungSpacing));
        for (int i = 1; i <= rungs; i++)
        {
            float y = height * i / rungs - 0.06f;
            pen.Rod(new(-LadderWidth / 2, y, 0), new(LadderWidth / 2, y, 0), 0.06f, Palette.Yellow);
        }
    }
}
