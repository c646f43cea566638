/*
 * Assembles everything around the match that isn't a puller, the rope or the pit. Build merges the
 * still scenery into larger pieces and leaves the nameplates and the owl outside it. Most parts
 * are made once per TugSide, laid out as if for +x and mirrored by the side's Sign. The measures
 * come from TugLayout, so the piers follow the rules when the step or the team size changes.
 */
using static Content.Palette;
using static Content.TugLayout;

namespace Content;

/// <summary>Two piers that reach out over the pit, the owl as referee behind it, and the fair all round.</summary>
internal static class TugGrounds
{
    private const float DeckThickness = 0.55f;
    private const float OwlZ = 11;
    private const float OwlPodiumHeight = 4.9f;

    /// <summary>Where a pier's base begins; from here to the brink it juts out over the pit.</summary>
    private const float BaseStart = PitRadius + 0.7f;

    public static GameObject Build(TugSetting setting) => new("Grounds")
    {
        new Horizon(setting.Sky)
        {
            // Also shifts the choice of landmarks and ornaments in Trimmings.
            Seed = setting.Seed,
            Lawn = setting.Lawn,
            RainbowBearing = setting.Sky.IsDark() ? null : 0,
            SeaLevel = -60,
            Radius = 130,
            Balloons = 4,
            SeaClouds = 0,
        }.Build(),
        new GameObject("Scenery")
        {
            Shapes.Floor(76, 30, Paint.Gingham(setting.Lawn.Pale(0.2f), setting.Lawn), tile: 3.5f).Shadowless().At(0, Ground, 2),
            RefereesChair(setting.Trim).At(0, Ground, OwlZ),
            TugSide.Both.Select(side => Pier(side, setting.Trim).Solid()),
            TugSide.Both.SelectMany(side => Trimmings(side, setting)),
        }.Merged(cell: 14),
        TugSide.Both.Select(Nameplate),
        Referee().At(0, Ground + OwlPodiumHeight, OwlZ),
    };

    /// <summary>
    /// Also used by TugPoster, so it depends on a side and a trim colour but not on a setting. The
    /// deck's top is at height 0, where the pullers stand.
    /// </summary>
    public static GameObject Pier(TugSide side, Color trim)
    {
        const float Length = PierEnd - Brink, Width = PierHalfWidth * 2;
        // Signed by hand, because mirroring the pen below affects only what is drawn. The hull
        // stops at the brink, which is what lets a dragged puller fall.
        var hull = Hull.Box(new(Length, DeckThickness, Width), new(side.Sign * (Brink + Length / 2), -DeckThickness / 2, 0));
        return Shapes.Draw("Pier", hull, pen =>
        {
            var outward = pen.Scaled(side.Sign, 1, 1);
            var deck = outward.At(Brink + Length / 2, 0, 0);
            // Sunk by 0.02 so that the planks at height 0 don't flicker against the top of the
            // box; the chequered strip is raised by 0.015 for the same reason.
            deck.At(0, -DeckThickness / 2 - 0.02f, 0).Box(new(Length, DeckThickness, Width + 0.3f), side.Color, rounding: 0.15f);
            deck.Matt().Floor(Length - 0.3f, Width, new Paint((plank, _) => side.Color.Pale(plank % 2 == 0 ? 0.5f : 0.68f)), tile: 0.9f);
            outward.At(Brink + 0.33f, 0.015f, 0).Floor(0.6f, Width, Paint.Chequer(White, Ink), tile: 0.3f);
            // The pier is 17.3 long whatever the brink's offset, as that cancels out of PierEnd -
            // Brink, so this sets 19 lamps along the front edge.
            for (float x = Brink + 0.45f; x < PierEnd; x += 0.9f)
            {
                outward.At(x, -DeckThickness / 2, -PierHalfWidth - 0.15f).Turned(180).Glowing().Dome(new(0.11f), Yellow.Pale(), 6);
            }

            DrawBase(outward, side.Color, trim);
        });
    }

    /// <summary>A striped skirt under a scalloped valance, and struts out to the brink.</summary>
    private static void DrawBase(Pen outward, Color color, Color trim)
    {
        // Odd, so that the skirt begins and ends with the team's colour.
        const int Stripes = 15;
        const float Stripe = (PierEnd - BaseStart) / Stripes, Height = -Ground - DeckThickness;
        for (int i = 0; i < Stripes; i++)
        {
            var stripe = outward.At(BaseStart + (i + 0.5f) * Stripe, Ground, 0);
            stripe.Glowing(0.25f).Block(new(Stripe, Height, PierHalfWidth * 2), i % 2 == 0 ? color.Pale(0.15f) : Cream);
            stripe.At(0, Height, -PierHalfWidth).Turned(180).Dome(new(Stripe / 2, 0.5f, 0.1f), trim, 10);
        }

        foreach (float z in (float[])[-1.3f, 1.3f])
        {
            outward.Shiny().Rod(new(BaseStart, -1.9f, z), new(Brink + 1.2f, -0.4f, z), 0.13f, Brass);
        }
    }

    private static IEnumerable<GameObject> Trimmings(TugSide side, TugSetting setting)
    {
        const float PoleHeight = 5.2f, Bay = 7.4f, Back = PierHalfWidth - 0.1f;
        // Sign + 1 is 0 for the player and 2 for the rivals, so the sides differ. With a seed of 1
        // the landmarks are 2, 3, 4 on one side and 4, 5, 6 on the other.
        int variety = side.Sign + 1 + setting.Seed * 2;
        // Mirrors positions only; a prop's own shape and turn stay as they are.
        Vector3 At(float x, float y, float z) => new(side.Sign * x, y, z);

        for (int i = 0; i < 3; i++)
        {
            float x = Brink + 1.9f + i * Bay;
            // The poles stand 1.9, 9.3 and 16.7 beyond the brink, the last 0.6 short of the pier's
            // end. Each garland reaches back to the previous pole, so the first has none.
            yield return Props.Pole(side.Color, PoleHeight).At(At(x, 0, Back));
            if (i > 0) yield return setting.Garland(At(x - Bay, PoleHeight - 0.2f, Back), At(x, PoleHeight - 0.2f, Back));

            // Far enough out to leave plain sky behind the front pullers.
            yield return setting.Landmark(variety + i).Detailed(0.85f).At(At(19.5f + i * 4.5f, Ground, 13 - i % 2 * 7)).Facing(0, -20);
        }

        for (int i = 0; i < 7; i++)
        {
            yield return setting.Ornament(variety + i).Detailed(0.8f).At(At(6.2f + i * 2.3f, Ground, -2.9f - i % 2 * 0.5f)).Facing(0, -12);
        }

        yield return Props.Fence(At(2.5f, Ground, 15.5f), At(16, Ground, 15.5f), setting.Trim);
        yield return Props.Tower(side.Color, radius: 2.2f, height: 8).At(At(PierEnd + 1.6f, Ground, 0)).Facing(0, 0);
        yield return Props.Balloons(4, variety).Scaled(1.1f).At(At(2.3f, Ground + OwlPodiumHeight, OwlZ + 1));
    }

    /// <summary>
    /// Hangs 0.05 in front of the deck's edge, which is at PierHalfWidth + 0.15.
    /// </summary>
    private static GameObject Nameplate(TugSide side) =>
        Signs.Sign(Ui.Plate(400, 96, 36, side.Glaze, Ui.Label(side.Name, 54, width: 360)))
            .At(side.Sign * 7.4f, -1.05f, -PierHalfWidth - 0.2f);

    /// <summary>Dark, for the rope and its star to stand out against.</summary>
    private static GameObject RefereesChair(Color trim) => Shapes.Draw("Chair", pen =>
    {
        pen.Post(2.5f, OwlPodiumHeight, Paint.Stripes(Plum, Plum.Pale(0.15f), 20), sides: 20);
        // The seat's top is level with the post's, at OwlPodiumHeight, where Build puts the owl
        // and Trimmings the balloons.
        pen.At(0, OwlPodiumHeight - 0.35f, 0).Shiny().Drum(2.8f, 0.35f, trim, 20);
    });

    private static GameObject Referee()
    {
        var owl = new Owl();
        // Goes on the head and not the root, since TugReferee turns the Transform it sits on.
        owl.Head.Add(new TugReferee());
        return owl.Root.Detailed(0.7f).Scaled(1.5f).Turned(180);
    }
}
