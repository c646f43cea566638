namespace Content;

// The decks that most stages are made of, each in the world's next colour.
internal sealed partial class StageBuilder
{
    /// <summary>The world's own stepping stone.</summary>
    public Deck Stone(float radius)
    {
        var color = NextColor();
        var stone = Shapes.Draw("Stone", Hull.Cylinder(radius, -Platforms.Thickness), pen => theme.DrawStone(pen, radius, color));
        return Deck.Round(stone.Solid(), radius);
    }

    public Deck Drum(float radius, float thickness = Platforms.Thickness) =>
        Deck.Round(Platforms.Round(radius, NextColor(), thickness), radius);

    public Deck Slab(float width, float depth, float thickness = Platforms.Thickness) =>
        new(Platforms.Plain(width, depth, NextColor(), thickness), width, depth);

    public Deck Cube(float size) => new(new("Cube") { Props.ToyBlock(NextColor(), size).Solid().At(0, -size, 0) }, size, size);

    /// <summary>A dotted outline stays when it melts, to show where it will come back.</summary>
    public Deck Wafer(float size, float fadeSeconds)
    {
        const int DotsPerSide = 5;
        var color = NextColor();
        var outline = Shapes.Draw("Outline", pen =>
        {
            foreach (var (side, _) in pen.At(0, -0.2f, 0).Glowing().Ring(4, size / 2 + 0.1f))
            {
                for (int i = 0; i < DotsPerSide; i++) side.At(((float)i / DotsPerSide - 0.5f) * (size + 0.2f), 0, 0).Box(new(0.17f), color);
            }
        });
        return new(new("Wafer") { Platforms.Fading(size, size, color, fadeSeconds), outline }, size, size);
    }

    /// <summary>
    /// A pane that holds is marked with a star. In the later worlds the others have a mark too, which takes a second look.
    /// </summary>
    public Deck Pane(float size, bool holds)
    {
        const float DecoysFrom = 0.5f;
        var pane = Platforms.Glass(size, size, Palette.Violet, isBreakable: !holds);
        float radius = size * 0.33f;
        if (holds || difficulty > DecoysFrom)
        {
            var mark = holds ? Outlines.Star(radius, radius * 0.48f) : Outlines.Crescent(radius * 0.85f);
            pane.Add(Shapes.Draw("Mark", pen => pen.At(0, 0.03f, 0).Rotated(90, 0, 0).Glowing(0.7f).Extrude(mark, 0.03f, Palette.Brass)));
        }

        return new(pane, size, size);
    }

    /// <summary>A striped plank, just under the level of the decks that it joins.</summary>
    public void Plank(Vector3 from, Vector3 to, float width)
    {
        const float Thickness = 0.35f;
        var color = NextColor();
        float length = Vector3.Distance(from, to);
        var plank = Shapes.Draw("Plank", Hull.Slab(new(width, Thickness, length)), pen =>
        {
            pen.At(0, -Thickness / 2, 0).Box(new(width, Thickness, length), color, 0.1f);
            pen.At(0, 0.01f, 0).Floor(width - 0.16f, length, Paint.Chequer(color.Pale(0.1f), Palette.Cream), tile: width);
        });
        Add(plank.Solid().At((from + to) / 2 - Vector3.Up * 0.03f).Turned((to - from).Yaw));
    }

    /// <summary>Stands the world's ornaments on brackets along both sides of a runway.</summary>
    public void Line(Lane lane, params ReadOnlySpan<float> distances)
    {
        const float Radius = 0.8f;
        foreach (float along in distances)
        {
            foreach (int side in (int[])[-1, 1]) Ornament(lane.At(along, side * (lane.Width / 2 + Radius + 0.5f), up: -0.5f), Radius);
        }
    }

    /// <summary>One of the world's ornaments on a little stone of its own. It is only to be looked at.</summary>
    public void Ornament(Vector3 place, float radius = 0.8f)
    {
        var color = NextColor();
        Add(new GameObject("Ornament")
        {
            Shapes.Draw("Bracket", pen => pen.Lathe(Paint.Bands(theme.Rock, Palette.Cream, theme.Ground), 10,
                (0, -radius * 1.3f), (radius * 0.9f, -0.25f), (radius, 0), (0, 0.04f))),
            theme.Ornament(Dice.Range(0, 12), color),
        }.Detailed(0.8f).At(place).Turned(180));
    }
}
