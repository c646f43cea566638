/*
 * Lays out stages of moving hazards and tells the racers when to pass them. Five of the stages
 * hand Gauntlet a function that adds one obstacle and returns a Beat: the first good moment to set
 * off, and the time until the next. Those numbers are worked out from the same delay, travel and
 * rest times that drive the obstacle, so they must change together. Sweeper, Rollers and Windmills
 * lay their own route, and of these only Windmills gives a Beat.
 */
namespace Content;

// Stages with hot things that move. There is always somewhere safe to stand and watch.
internal static partial class Stages
{
    public static void Sweeper(StageBuilder stage)
    {
        const float Radius = 4.3f;
        stage.Title("Clock Hands", "Hop over the hand");
        for (int i = 0; i < 2; i++)
        {
            var middle = stage.Dash(stage.Drum(Radius), gap: i == 0 ? 0.3f : 0);
            // The bar is a child, so that the hand turns about the middle of the drum.
            var hand = new GameObject("Hand") { Hazards.Bar(2 * Radius - 0.5f) }.At(middle + Vector3.Up * Hazards.BarHeight);
            stage.Add(
                hand.Revolving(Vector3.Up * stage.Alternate(i), stage.By(7, 4)),
                Props.Podium(radius: 0.7f, height: 0.9f, stage.NextColor()).Solid().At(middle),
                stage.Theme.Ornament(i, stage.NextColor()).At(middle + Vector3.Up * 0.9f).Turned(180));
            // Leads racers round the podium, which has a radius of 0.7 and fills the middle.
            stage.Via(middle + Vector3.Right * stage.Alternate(i, 2));
            stage.Hop(stage.Stone(1.5f), gap: 0);
        }

        stage.Finish(gap: 0.3f);
    }

    public static void Rollers(StageBuilder stage)
    {
        const float Radius = 0.33f, Stretch = 8, Travel = 4.4f;
        stage.Title("Rolling Pins", "Jump as they roll at you");
        int count = stage.Count(2, 3);
        var lane = stage.Runway(width: 4.5f, length: count * Stretch);
        foreach (var (along, i) in lane.Spots(count))
        {
            // Starting half a travel short centres the roll on the spot. Raised by its radius, the
            // pin rests on the floor.
            var pin = Hazards.Bar(lane.Width, Radius).At(lane.At(along - Travel / 2, up: Radius));
            stage.Add(pin.Shuttling(Vector3.Forward * Travel, stage.By(2.2f, 1.3f), rest: 0.1f, delay: i * 0.9f));
            if (i > 0) stage.Via(lane.At(i * Stretch), spread: 0.6f);
        }

        stage.Line(lane, 2, lane.Length / 2, lane.Length - 2);
        stage.Finish(lane);
    }

    public static void Pendulums(StageBuilder stage)
    {
        stage.Title("Wrecking Balls", "Wait, then dash");
        float swing = stage.By(2, 1.4f);
        Gauntlet(stage, width: stage.By(3, 1.6f), stage.Count(2, 4), spacing: 5, (place, i) =>
        {
            var pivot = place + Vector3.Up * Machinery.PendulumHeight;
            float delay = i * 0.35f;
            stage.Add(
                Machinery.Pendulum().At(pivot).Swinging(stage.Alternate(i, 38), swing, delay),
                Machinery.Gantry(stage.NextColor()).At(pivot));
            // A ball swings across once per swing, so that is the period. The easy first beat is 2
            // - 0.65 = 1.35 seconds, and each later ball adds its delay of 0.35.
            return new(First: delay + swing - 0.65f, Period: swing);
        });
    }

    public static void SlidingGates(StageBuilder stage)
    {
        const float Width = 6, Rest = 0.5f;
        stage.Title("Sliding Gates", "Slip past on the open side");
        var (gate, slide) = (stage.By(2.6f, 3.6f), stage.By(1.8f, 1.2f));
        Gauntlet(stage, Width, stage.Count(3, 5), spacing: 4.2f, (place, i) =>
        {
            // The gate stops (gate + 2) / 2 from the middle, so its inner edge is 1 past the
            // centre line whatever its width, and the centre is open at both ends of the slide.
            var travel = Vector3.Right * stage.Alternate(i, gate + 2);
            float delay = i * 0.3f;
            stage.Add(
                Hazards.Railings(gate).At(place - travel / 2).Shuttling(travel, slide, Rest, delay),
                Shapes.Box(new(2 * gate + 2.4f, 0.3f, 0.4f), Palette.Plum).At(place + Vector3.Down * 0.12f));
            // Either end leaves a way through, so the period is one slide and one rest, not the
            // whole journey there and back.
            return new(First: delay + slide - 0.35f, Period: slide + Rest);
        });
    }

    public static void Jaws(StageBuilder stage)
    {
        const float Width = 3, Depth = 1.8f, Travel = 1.7f, Snap = 0.5f;
        stage.Title("Snapping Jaws", "Run when they open");
        float rest = stage.By(1.3f, 0.75f);
        Gauntlet(stage, Width, stage.Count(2, 4), spacing: 5.2f, (place, i) =>
        {
            float delay = i * 0.8f;
            foreach (int side in Sides)
            {
                var outward = Vector3.Right * side;
                // A jaw starts 1.7 + 0.3 = 2 out and closes to 0.3 from the middle. The left one
                // is turned round to face it.
                var jaw = Hazards.Jaw(Depth, Travel).At(place + outward * (Travel + 0.3f)).Turned(side > 0 ? 0 : 180);
                stage.Add(
                    jaw.Shuttling(-outward * Travel, Snap, rest, delay),
                    Props.ToyBlock(stage.NextColor(), size: 2.2f).At(place + outward * (Travel + 2.1f)));
            }

            // The jaws start open, close, rest shut and then part, so the first beat falls 0.1
            // after they begin to open: 0.5 + 1.3 + 0.1 = 1.9 at the easy end. Only one end is
            // open, so the period is the full cycle of 3.6.
            return new(First: delay + Snap + rest + 0.1f, Period: 2 * (Snap + rest));
        });
    }

    public static void SpikeWave(StageBuilder stage)
    {
        const float Width = 4, Depth = 3, Sunk = 0.24f, Pop = 0.3f;
        stage.Title("Pop-up Spikes", "Cross while they are down");
        float rest = stage.By(1.9f, 1.25f);
        Gauntlet(stage, Width, stage.Count(2, 4), spacing: 5.6f, (place, i) =>
        {
            // The spikes start 0.24 down and rise by 0.55, so they end 0.31 above their flush
            // height.
            var spikes = Hazards.Tall(Platforms.Deadly(Width - 0.5f, Depth - 0.2f, thickness: 0.35f)).At(place + Vector3.Down * Sunk);
            var grate = Shapes.Floor(Width - 0.3f, Depth, Paint.Chequer(Palette.Plum, Palette.Ink), tile: 0.6f);
            float delay = i * 1.1f;
            stage.Add(grate.At(place + Vector3.Up * 0.02f), spikes.Shuttling(Vector3.Up * 0.55f, Pop, rest, delay));
            // They are down again after two pops and a rest, and racers set off 0.15 earlier: 0.6
            // + 1.9 - 0.15 = 2.35 at the easy end.
            return new(First: delay + 2 * Pop + rest - 0.15f, Period: 2 * (Pop + rest));
        });
    }

    public static void Windmills(StageBuilder stage)
    {
        const float Gap = 1.2f, Sail = 4.4f;
        // The sails are alike, so the way opens once for each of them: a turn of 11 seconds gives
        // a beat every 3.7.
        const int Sails = 3;
        stage.Title("Windmills", "Jump between the sails");
        float turn = stage.By(11, 7);
        stage.Hop(stage.Slab(2.6f, 3), gap: 0);
        for (int i = 0; i < stage.Count(1, 4); i++)
        {
            // Must be worked out before Dash moves Here. Forward by (3 + 1.2) / 2 = 2.1 is the
            // middle of the gap, and from 3.4 aside a sail of 4.4 still reaches 1 past the centre
            // line.
            var hub = stage.Here + new Vector3(stage.Alternate(i, 3.4f), 1.2f, (3 + Gap) / 2);
            var sails = new GameObject("Sails")
            {
                Enumerable.Range(0, Sails).Select(n => Hazards.Sail(Sail).Turned(0, roll: 360 * n / Sails)),
            };
            stage.Add(
                sails.At(hub).Revolving(Vector3.Forward * stage.Alternate(i), turn),
                Shapes.Ball(0.5f, Palette.Brass).At(hub),
                Props.Tower(stage.NextColor(), radius: 0.9f, height: 4).Detailed(0.7f).At(hub + new Vector3(0, -3.4f, 1.3f)).Turned(180));

            // The way is clearest when a sail has turned three eighths from upright.
            stage.Via(stage.Dash(stage.Slab(2.6f, 3), Gap), new Beat(First: turn * 3 / 8 - 0.55f, Period: turn / Sails));
        }

        stage.Finish();
    }

    public static void Pushers(StageBuilder stage)
    {
        const float Width = 2.6f, Size = 2, Overreach = 0.5f;
        stage.Title("Shove Alley", "They push you off the ledge");
        var (shove, rest) = (stage.By(0.9f, 0.55f), stage.By(1.1f, 0.7f));
        Gauntlet(stage, Width, stage.Count(3, 5), spacing: 4.4f, (place, i) =>
        {
            var inward = Vector3.Left * stage.Side;
            // The ram waits 2.4 from the middle. Its face is then at 1.4, just clear of the
            // ledge's edge at 1.3.
            var home = place - inward * (Width + Size + 0.2f) / 2;
            var ram = Props.Present(stage.NextColor(), Palette.Cream, Size).Solid().OnLayer(GameLayers.Zone).At(home);
            ram.Add(Shapes.Bar(Vector3.Up, Vector3.Up - inward * (Width + 1.7f), 0.22f, Paint.Bands(Palette.Cream, Palette.Brass)));
            var housing = stage.Slab(Width + 0.4f, 3.2f, thickness: 3.2f).Model;
            float delay = i * 0.7f;
            // A travel of 2.6 + 0.5 = 3.1 takes the face to 1.7 on the far side, 0.4 past the
            // edge, so nobody can stand beyond its reach.
            stage.Add(
                ram.Shuttling(inward * (Width + Overreach), shove, rest, delay),
                housing.At(home - inward * (Size + Width + 0.5f) / 2 + Vector3.Up * 2.5f));
            // Timed for when the ram is nearly home after shoving, resting and coming back: 1.8 +
            // 1.1 - 0.3 = 2.6 at the easy end.
            return new(First: delay + 2 * shove + rest - 0.3f, Period: 2 * (shove + rest));
        });
    }

    /// <summary>A runway with a row of obstacles, and a place to pause after each.</summary>
    private static void Gauntlet(StageBuilder stage, float width, int count, float spacing, Func<Vector3, int, Beat> addObstacle)
    {
        // The extra 2 leaves 1 before the first pause and 1 after the last. Two obstacles 5 apart
        // give a length of 12, pauses at 1, 6 and 11, and obstacles halfway between at 3.5 and
        // 8.5.
        var lane = stage.Runway(width, count * spacing + 2);
        stage.Via(lane.At(1));
        // The obstacle is added while the arguments are evaluated, and its beat goes with the
        // pause behind it, so it times the run past that obstacle.
        for (int i = 0; i < count; i++) stage.Via(lane.At(1 + (i + 1) * spacing), addObstacle(lane.At(1 + (i + 0.5f) * spacing), i));
        stage.Finish();
    }
}
