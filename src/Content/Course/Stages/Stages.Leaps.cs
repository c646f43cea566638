/*
 * Lays out stages of jumps, climbs and narrow walks. Each method sets the title, places decks one
 * after another with calls such as Hop, Dash, HopTo, Lay or Climb, and ends with Finish. These
 * calls measure from Here and move it on, so their order is the course's route. By and Count
 * choose between an easy and a hard measure, while Alternate and Side decide which way things
 * turn.
 */
namespace Content;

/// <summary>The kinds of stage. Each is a description for a <see cref="StageBuilder"/>, in measures that follow the difficulty.</summary>
internal static partial class Stages
{
    /// <summary>Short enough to jump at a slant, as racers do on their way to a pad.</summary>
    private const float LastGap = 1.2f;

    /// <summary>
    /// Multiplied into an x offset, for things that stand in mirrored pairs.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    public static void SteppingStones(StageBuilder stage)
    {
        stage.Title("Stepping Stones", "Jump from one to the next");
        for (int i = 0; i < stage.Count(4, 7); i++)
        {
            // The index runs 0, 1, 1, 2, 2, 3, 3: one hop aside, then two back across, so the
            // stones weave about the centre line. The ornament below uses the same index, so its
            // side changes together with the turn.
            float veer = stage.Alternate((i + 1) / 2, stage.By(18, 45));
            var stone = stage.Hop(stage.Stone(stage.By(1.7f, 0.95f)), gap: stage.By(1, 2.2f), veer: veer);
            if (i % 2 == 1) stage.Ornament(stone + new Vector3(stage.Alternate((i + 1) / 2, 5.5f), -1, 0), radius: 1.1f);
        }

        stage.Finish(LastGap);
    }

    public static void Staircase(StageBuilder stage)
    {
        stage.Title("Block Stairs", "Up you go!");
        // Here i / 2 changes the turn after every two blocks. Five rises climb 3.5 in all at the
        // easy end and 5.75 at the hard one.
        for (int i = 0; i < 5; i++)
        {
            stage.Hop(stage.Cube(stage.By(2.9f, 1.7f)), gap: stage.By(0.6f, 1.6f), rise: stage.By(0.7f, 1.15f), stage.Alternate(i / 2, 22));
        }

        stage.Finish(gap: 0.8f, rise: 0.6f);
    }

    public static void Cascade(StageBuilder stage)
    {
        stage.Title("Bullseye Drop", "Steer as you fall");
        for (int i = 0; i < 4; i++)
        {
            float radius = stage.By(2.1f, 1.1f);
            var target = stage.Drum(radius);
            var rings = Paint.Bands(Palette.Yellow, Palette.White, stage.NextColor(), Palette.White);
            // The disc lies 0.025 above the drum's top, since two faces at one height would
            // flicker.
            target.Model.Add(Shapes.Draw("Bullseye", pen => pen.At(0, 0.025f, 0).Matt().Disc(radius - 0.18f, rings, bands: 4)));
            // The first drop is straight ahead; the later ones swing to alternate sides.
            stage.Hop(target, gap: stage.By(2, 2.5f), rise: -1.9f, veer: i == 0 ? 0 : stage.Alternate(i, 32));
        }

        stage.Finish(LastGap, rise: -1);
    }

    public static void Pillars(StageBuilder stage)
    {
        const float Height = 7;
        stage.Title("Tiptoe Pillars", "Watch your shadow");
        for (int i = 0; i < 7; i++)
        {
            // The colour is taken once, outside the drawing, for the shaft's bands.
            var (radius, color) = (stage.By(0.95f, 0.6f), stage.NextColor());
            var pillar = stage.Drum(radius, thickness: 0.45f);
            pillar.Model.Add(Shapes.Draw("Shaft", pen =>
            {
                // The shaft rises from -7 to -0.3, so its top ends inside the drum, which is 0.45
                // thick.
                pen.At(0, -Height, 0).Post(radius * 0.7f, Height - 0.3f, Paint.Bands(color, Palette.Cream), sides: 10, bands: 8);
                pen.At(0, -Height, 0).Shiny().Ball(radius * 0.95f, Palette.Brass, sides: 10);
            }));
            // Two rises of 0.6 and a drop of 1.2 cancel out, so the pillars stay near one height.
            // The sine is in radians: 1.05 is about 60 degrees, so the route bends one way and
            // back again in about six hops.
            stage.Hop(pillar, gap: stage.By(1.1f, 1.8f), rise: i % 3 == 2 ? -1.2f : 0.6f, veer: stage.Side * 40 * MathF.Sin(i * 1.05f));
        }

        stage.Finish(LastGap);
    }

    public static void Beams(StageBuilder stage)
    {
        stage.Title("Balance Beams", "Easy does it");
        // The two turns each way cancel, which brings the beams back to the line they started on.
        foreach (float veer in (float[])[0, 45, -45, -45, 45])
        {
            // Read before Lay moves Here, since the plank needs both of its ends. The clamp keeps
            // the first plank from starting behind the stage's own beginning.
            var from = stage.Here with { Z = MathF.Max(stage.Here.Z, 0) };
            var joint = stage.Stone(0.85f);
            // The plank bridges this gap of 3.9, so it is walked and not jumped.
            stage.Via(stage.Lay(joint, stage.Beyond(joint, gap: 3.9f, veer: veer * stage.Side)));
            stage.Plank(from, stage.Here, width: stage.By(1.15f, 0.5f));
        }

        stage.Finish(gap: 0.6f);
    }

    public static void SkiJumps(StageBuilder stage)
    {
        const float Length = 5, Height = 1.7f;
        stage.Title("Take-off Ramps", "Jump from the very top");
        for (int i = 0; i < 3; i++)
        {
            float width = stage.By(3.6f, 1.7f);
            var ramp = stage.Slab(width, Length, thickness: 0.4f);
            ramp.Model.Add(Shapes.Ramp(new(width, Height, Length), stage.NextColor()).Solid());
            // The middle of the ramp's high far edge. The point for racers below is 1 short of it
            // and 0.3 lower, which is about on the slope, as that rises 1.7 / 5 = 0.34 for each
            // unit.
            var top = stage.Dash(ramp, gap: i == 0 ? 0 : 2.5f) + new Vector3(0, Height, Length / 2);
            stage.Via(top - new Vector3(0, 0.3f, 1));
            foreach (int side in Sides) stage.Add(Props.Pole(stage.NextColor(), 2.2f).At(top + new Vector3(side * width / 2, -1, -0.2f)));
        }

        stage.Hop(stage.Stone(stage.By(2, 1.3f)), gap: 2.5f);
        stage.Finish(LastGap);
    }

    public static void Spiral(StageBuilder stage)
    {
        const float Radius = 3.6f, Rise = 0.85f;
        const int Steps = 9;
        stage.Title("Helter-Skelter", "Round and round and up");
        float step = stage.By(1.3f, 0.95f);
        // The first drum stands behind the axis, where i = 0 would fall in the loop.
        var axis = stage.Hop(stage.Drum(step), gap: 1.2f) + Vector3.Forward * Radius;
        for (int i = 1; i <= Steps; i++)
        {
            // Steps are 60 degrees apart on a radius of 3.6, so their middles are also 3.6 apart,
            // and the gap is 3.6 - 2 * 1.3 = 1 at the easy end. Nine steps make one and a half
            // turns and end on the far side of the axis, from where the course goes on. Step 7
            // passes 5.1 above step 1, which leaves headroom.
            var place = stage.HopTo(stage.Drum(step), axis + Vector3.FromYaw(180 - stage.Side * 60 * i) * Radius + Vector3.Up * Rise * i);
            stage.Add(Shapes.Bar(place with { Y = place.Y - 0.5f }, axis with { Y = place.Y - 1.4f }, 0.11f, Palette.Brass));
        }

        stage.Add(
            Shapes.Bar(axis + Vector3.Down * 4, axis + Vector3.Up * 11, 0.36f, Paint.Bands(stage.NextColor(), Palette.Cream)),
            Props.Balloons(count: 5).At(axis + Vector3.Up * 11));
        stage.Hop(stage.Drum(step), gap: 1.2f);
        stage.Finish(LastGap);
    }

    public static void LadderWall(StageBuilder stage)
    {
        stage.Title("Ladder Cake", "Walk into a ladder to climb");
        stage.Line(stage.Runway(width: 6, length: 5), 3.5f);
        // The ladders stand on alternate sides, so each ledge has to be crossed to reach the next.
        for (int i = 0; i < stage.Count(2, 3); i++) stage.Climb(height: 3.3f, width: 6, depth: 4, across: stage.Alternate(i, 1.8f));
        stage.Finish();
    }

    public static void LadderLeap(StageBuilder stage)
    {
        stage.Title("Ladder Leap", "Jump and catch the rungs");
        for (int i = 0; i < 3; i++) stage.Climb(height: 2.8f, width: 2.6f, depth: 3, gap: stage.By(1.3f, 2.3f));
        stage.Finish(LastGap);
    }
}
