using static Content.Palette;

namespace Content;

/// <summary>Things to stand on that several lava levels have in common. The origin of each is the middle of its top.</summary>
internal static class Footings
{
    /// <summary>Long enough for a second climber to follow the first across.</summary>
    public const float FadeSeconds = 1.5f;

    /// <summary>A round column of layers, each drawn standing on its pen and told its number from the top.</summary>
    public static GameObject Pile(string name, float radius, float height, float layer, Action<Pen, int> draw) =>
        Layered(name, Hull.Cylinder(radius, -height), height, layer, draw);

    /// <summary>The square kind of <see cref="Pile"/>.</summary>
    public static GameObject Stack(string name, float width, float depth, float height, float layer, Action<Pen, int> draw) =>
        Layered(name, Hull.Slab(new(width, height, depth)), height, layer, draw);

    /// <summary>A round top, drawn hanging under its pen, on a pole of some length.</summary>
    public static GameObject Stool(GameObject top, float length, float radius, Paint pole) => new(top.Name)
    {
        top,
        Shapes.Draw("Pole", Hull.Cylinder(radius, length - 0.3f), pen => pen.Post(radius, length - 0.3f, pole, 10, (int)length | 1))
            .At(0, -length, 0),
    };

    /// <summary>Boards in a frame, on four posts of some length.</summary>
    public static GameObject Deck(float width, float depth, Color boards, Color frame, float posts = 0)
    {
        const float Thickness = 0.6f, Inset = 0.35f;
        var deck = Shapes.Draw("Deck", Hull.Slab(new(width, Thickness, depth)), pen =>
        {
            pen.At(0, -Thickness, 0).Block(new(width, Thickness, depth), frame, Shapes.Rounding);
            pen.At(0, 0.01f, 0).Matt().Floor(width - 0.4f, depth - 0.4f, Paint.Bands(boards, boards.Pale(0.2f)), 0.9f);
        });
        if (posts <= 0) return deck;

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            // Too thin to hide anyone, so the camera need not dodge it.
            deck.Add(Shapes.Draw("Post", Hull.Cylinder(0.22f, posts - 0.1f), pen => pen.Post(0.22f, posts - 0.1f, frame, 8))
                .OnLayer(GameLayers.Zone)
                .At(x * (width / 2 - Inset), -posts, z * (depth / 2 - Inset)));
        }

        return deck;
    }

    /// <summary>Runs from its origin along +z.</summary>
    public static GameObject Walkway(float length, float width, Paint slats, Color? ropes) =>
        Shapes.Draw("Walkway", Hull.Box(new(width, 0.3f, length), new(0, -0.15f, length / 2)), pen =>
        {
            int count = (int)(length / 0.75f);
            for (int i = 0; i < count; i++)
            {
                pen.At(0, -0.14f, length * (i + 0.5f) / count).Box(new(width, 0.3f, length / count - 0.05f), slats.ColorAt(0, i));
            }

            if (ropes is not { } rope) return;

            foreach (var side in pen.BothSides())
            {
                var edge = side.At(width / 2, 0, 0);
                edge.Rod(new(0, -0.2f, 0), new(0, -0.2f, length), 0.13f, rope);
                edge.Rod(new(0, 0.8f, 0.2f), new(0, 0.8f, length - 0.2f), 0.07f, rope);
                for (int i = 0; i <= 3; i++) edge.At(0, -0.2f, float.Lerp(0.2f, length - 0.2f, i / 3f)).Post(0.08f, 1.15f, Cream, 5);
            }
        });

    private static GameObject Layered(string name, Hull hull, float height, float layer, Action<Pen, int> draw) =>
        Shapes.Draw(name, hull, pen =>
        {
            int count = Math.Max(1, Maths.RoundToInt(height / layer));
            for (int i = 0; i < count; i++) draw(pen.At(0, -height * (i + 1) / count, 0).Scaled(1, height / count / layer, 1), i);
        });
}
