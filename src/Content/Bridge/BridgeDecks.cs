/*
 * Builds what is stood on at both ends of the bridge, with the gate that holds the crowd back and
 * the volume that counts as the finish. Build puts it together in the coordinates of BridgeLayout,
 * where the end marker is the origin and the start lies towards -z. Terrace makes one shape for
 * both ends, turned round for the start. Gate hands out its blocker, which Build passes on to
 * GlassBridge_Map together with the two markers.
 */
using Game;
using static Content.BridgeLayout;
using static Content.Palette;

namespace Content;

/// <summary>The two walled terraces that the bridge joins, with the gate on the first and the finish on the second.</summary>
internal sealed class BridgeDecks(BridgeLayout layout, BridgeSetting setting)
{
    /// <summary>
    /// 5.2 / 2 + 0.45 = 3.05, so the posts stand just outside the gateway.
    /// </summary>
    private const float GatePostX = GateWidth / 2 + 0.45f;

    /// <summary>The finish begins this far beyond the end marker, so that hitting the terrace's side on the way down is no win.</summary>
    private const float FinishZ = 0.5f;

    /// <summary>
    /// Gate has to come before the map, which needs its blocker. The start terrace is turned by 180
    /// degrees, so it reaches back towards -z from StartEdge.
    /// </summary>
    public GameObject Build() => new("Course")
    {
        new GameObject("Start marker").As(out var start),
        new GameObject("End marker").As(out var end),
        Terrace().At(0, 0, layout.StartEdge).Turned(180),
        Terrace().At(0, 0, layout.FinishEdge),
        Finish().At(0, 0, FinishZ),
        Gate(out var blocker).At(0, 0, layout.StartEdge - 0.8f),
        new GlassBridge_Map { _startTransform = start.Transform, _endTransform = end.Transform, _objBlocker = blocker },
    };

    /// <summary>Its open side lies along x through the origin, and it reaches towards +z.</summary>
    private GameObject Terrace()
    {
        // Side is 7 and Wing 7 - 2.6 = 4.4, the stretch of front to close off on either side of
        // the gateway.
        const float Side = DeckWidth / 2, Wing = Side - GateWidth / 2, Front = 0.45f;
        var terrace = new GameObject("Terrace")
        {
            new BoxCollider { Center = new(0, -0.6f, DeckDepth / 2), Size = new(DeckWidth + 2, 1.2f, DeckDepth) },
            Shapes.Slab(new(DeckWidth + 1.4f, 1.2f, DeckDepth), Brass, Cream, rounding: 0.1f).At(0, -0.02f, DeckDepth / 2),
            Shapes.Floor(DeckWidth, DeckDepth - 0.5f, Paint.Chequer(Cream, setting.Tiles), tile: 1.75f).At(0, 0, DeckDepth / 2 + 0.25f),
            Props.Line(new(-GateWidth / 2, 0, 0.25f), new(GateWidth / 2, 0, 0.25f), setting.Trim, width: 0.5f),
            Props.Kerb(new(-Side, 0, DeckDepth - 0.3f), new(Side, 0, DeckDepth - 0.3f), setting.Trim),
            Barriers.Wall(DeckWidth).At(0, 0, DeckDepth - 0.6f),
        };
        foreach (float side in (float[])[-1, 1])
        {
            // The walls are turned to face outward: the back one by 0, the sides by 90 either way,
            // the front by 180. A front wall has its middle at 2.6 + 2.2 + 0.1 = 4.9 and so begins
            // at 2.7, a little clear of the gateway's edge at 2.6.
            terrace.With(
                Props.Kerb(new(side * (Side + 0.3f), 0, Front), new(side * (Side + 0.3f), 0, DeckDepth - 0.3f), setting.Trim),
                Props.Kerb(new(side * GatePostX, 0, Front), new(side * (Side + 0.3f), 0, Front), setting.Trim),
                GatePost().At(side * GatePostX, 0, Front),
                Barriers.Wall(DeckDepth).At(side * Side, 0, DeckDepth / 2).Turned(side * 90),
                Barriers.Wall(Wing, thickness: 0.6f).At(side * (GateWidth / 2 + Wing / 2 + 0.1f), 0, Front + 0.3f).Turned(180));
        }

        // Merging comes last, so that the pieces added in the loop are included.
        return terrace.Merged();
    }

    private GameObject GatePost() => Shapes.Draw("Gate post", pen =>
    {
        pen.Shiny(0.5f).Lathe(Paint.Stripes(setting.Trim, Cream, 10), 10, (0.42f, 0), (0.34f, 1.5f));
        pen.At(0, 1.5f, 0).Shiny().Drum(0.46f, 0.18f, Brass, 10);
        pen.At(0, 2.1f, 0).Shiny().Star(0.5f, 0.26f, Yellow);
    });

    /// <summary>
    /// The confetti sits beside the blocker, not inside it, so it can still play once the blocker
    /// is gone. The bar is at -0.8 + 0.35 = -0.45 from StartEdge, in line with the posts.
    /// </summary>
    private GameObject Gate(out GameObject blocker) => new("Gate")
    {
        new GameObject("Blocker")
        {
            Barriers.Wall(DeckWidth),
            Shapes.Bar(new(-GatePostX, 1.1f, 0.35f), new(GatePostX, 1.1f, 0.35f), 0.13f, Paint.Bands(setting.Trim, White)),
            Props.Bunting(new(-GatePostX, 1, 0.35f), new(GatePostX, 1, 0.35f), sag: 0.1f, flag: 0.5f),
        }.As(out blocker),
        new GameObject("Confetti")
        {
            Celebration.Confetti(count: 50, speed: 7, area: new(GateWidth, 0.3f, 0.3f)).As(out var confetti),
            new GateBurst { Confetti = confetti },
        }.At(0, 1, 0.35f),
    };

    private GameObject Finish()
    {
        const float ChequerDepth = 2, Height = 0.05f;
        // Measured from FinishZ, this reaches exactly to the terrace's back: with FinishEdge at
        // 1.2 it is 12.7, from 0.5 to 13.2.
        float depth = layout.FinishEdge + DeckDepth - FinishZ;
        return new("Finish")
        {
            new BoxCollider { Center = new(0, 0, depth / 2), Size = new(DeckWidth, Height * 2, depth) },
            new GlassBridge_Finish(),
            Shapes.Floor(DeckWidth, ChequerDepth, Paint.Chequer(White, Ink), tile: 1).At(0, 0.04f, ChequerDepth / 2),
            Shapes.Draw("Sunburst", pen => pen.Matt().Disc(3.2f, Paint.Stripes(setting.Accent.Pale(0.25f), Cream, 20), bands: 2))
                .Shadowless().At(0, 0.04f, ChequerDepth + 3.7f),
            new GameObject("Confetti")
            {
                Celebration.Confetti(count: 220, speed: 15, area: new(DeckWidth - 3, 0, 4)).As(out var confetti),
                new FinishCheer { Confetti = confetti },
            }.At(0, 0, 3),
        };
    }
}
