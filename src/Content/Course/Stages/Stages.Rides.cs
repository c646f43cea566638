/*
 * Lays out stages whose decks travel, sway, turn or roll. A moving deck is handed to the builder
 * by Ride, which takes a travel, or by Board, which takes the place where the racers get on and
 * the place where they get off. The next deck is then measured from where they get off, not from
 * where the model happens to be. Carousel and SkyWheel are the same Wheel about different axes.
 */
using Game;

namespace Content;

// Stages whose floor moves. A racer waits ten seconds at most, so nothing here takes longer to come round.
internal static partial class Stages
{
    /// <summary>
    /// Used for getting on a ride and for leaving it, so a change here moves both.
    /// </summary>
    private const float RideGap = 0.8f;

    public static void Ferries(StageBuilder stage)
    {
        stage.Title("Sky Ferry", "Wait for your ride");
        float size = stage.By(3.6f, 2.2f);
        for (int i = 0; i < stage.Count(1, 3); i++)
        {
            // Every second ferry starts at its far end, so that neighbours move in opposite phase.
            var dock = stage.Ride(size, size, RideGap, Vector3.Forward * 6.5f, stage.By(3, 2.1f), startsAway: i % 2 == 1);
            stage.Ornament(dock + new Vector3(stage.Alternate(i, 5), -1, 3), radius: 1.1f);
        }

        stage.Finish(RideGap);
    }

    public static void FerryDodge(StageBuilder stage)
    {
        const float Travel = 11, Width = 3.2f;
        stage.Title("Low Bridges", "Ride, and hop the bars");
        var dock = stage.Ride(Width, depth: 4.4f, RideGap, Vector3.Forward * Travel, seconds: 4.3f);
        int count = stage.Count(1, 2);
        // The bars hang over the route and do not travel with the ferry. They divide the way
        // evenly: two bars stand at 11 / 3 and 22 / 3 from the dock.
        for (int i = 1; i <= count; i++) stage.Add(Hazards.Hurdle(Width + 1).At(dock + Vector3.Forward * Travel * i / (count + 1)));
        stage.Finish(RideGap);
    }

    public static void Sliders(StageBuilder stage)
    {
        stage.Title("Side Sliders", "Jump when they line up");
        float size = stage.By(3.2f, 2.2f);
        var sway = Vector3.Right * stage.Side * stage.By(2, 3);
        for (int i = 0; i < stage.Count(3, 5); i++)
        {
            // An empty model with the right measures. Beyond needs a deck to find the middle, and
            // the slider can only be built once the middle is known; the real model then takes
            // this one's place.
            var deck = new Deck(new("Footprint"), size, size);
            var middle = stage.Beyond(deck, gap: stage.By(0.9f, 1.4f));
            var slider = Platforms.Moving(size, size, stage.NextColor(), middle - sway, middle + sway, stage.By(2.8f, 2.2f),
                i * stage.By(0.5f, 0.8f));
            // Getting on and off both count at the middle of the sway, so the course runs straight
            // on whatever the slider is doing.
            stage.Board(deck with { Model = slider }, middle, middle);
        }

        stage.Hop(stage.Slab(5, 2), gap: 1);
        stage.Finish();
    }

    public static void Lifts(StageBuilder stage)
    {
        const float Travel = 3;
        stage.Title("Going Up", "Change lifts as they meet");
        float size = stage.By(3.2f, 2.1f);
        for (int i = 0; i < stage.Count(2, 4); i++)
        {
            // Neighbours share one travel and one time but start at opposite ends, so one is at
            // its top while the next is at its bottom.
            var bottom = stage.Ride(size, size, stage.By(0.8f, 1.4f), Vector3.Up * Travel, stage.By(2.2f, 1.5f), startsAway: i % 2 == 1);
            foreach (int side in Sides)
            {
                stage.Add(Props.Pole(stage.NextColor(), Travel + 2.5f).At(bottom + new Vector3(side * (size / 2 + 0.3f), -1.5f, 0)));
            }
        }

        stage.Finish(RideGap);
    }

    public static void Turntables(StageBuilder stage)
    {
        stage.Title("Spinning Plates", "The middle is safe");
        float radius = stage.By(2.7f, 2.3f);
        for (int i = 0; i < stage.Count(3, 4); i++)
        {
            var plate = stage.Drum(radius);
            stage.Hop(plate, gap: stage.By(0.8f, 1.5f), veer: i == 0 ? 0 : stage.Alternate(i, 25));
            // A child of the plate, so it is carried round near the rim, 0.6 inside it.
            plate.Model.Add(Hazards.Mine(0.45f).At(radius - 0.6f, 0.5f, 0));
            plate.Model.Tagged(GameConstants.TagMovingPlatform).Revolving(Vector3.Up * stage.Alternate(i), stage.By(6, 3.6f));
        }

        stage.Finish(LastGap);
    }

    public static void RollingLogs(StageBuilder stage)
    {
        const float Length = 6;
        stage.Title("Barrel Roll", "Lean against the roll");
        float radius = stage.By(1.7f, 1.25f);
        for (int i = 0; i < 3; i++)
        {
            // The tower is tipped over to lie along z, and moved back by half its length so that
            // its middle falls on the axle.
            var barrel = Shapes.Tower(radius, Length, Paint.Stripes(stage.NextColor(), Palette.Cream))
                .Solid().At(0, 0, -Length / 2).Turned(0, pitch: 90);
            // The axle runs along the barrel's centre line, one radius down, so the top of the
            // barrel stays level with the other decks. The outer object takes the deck's place and
            // leaves this offset alone.
            var axle = new GameObject("Axle") { barrel.Tagged(GameConstants.TagMovingPlatform) }
                .At(0, -radius, 0).Revolving(Vector3.Forward * stage.Alternate(i), stage.By(11, 5.5f));
            stage.Via(stage.Dash(new(new("Barrel") { axle }, 2 * radius, Length), gap: 0.6f));
        }

        stage.Hop(stage.Slab(3, 2), gap: 0.6f);
        stage.Finish();
    }

    public static void Turnstile(StageBuilder stage)
    {
        const float Length = 9.5f, Seat = 3.8f;
        stage.Title("Swing Bridge", "Ride it round, or run for it");
        float width = stage.By(2.4f, 1.5f);
        for (int i = 0; i < stage.Count(1, 2); i++)
        {
            var bridge = stage.Slab(width, Length);
            // Found with the bridge's full length, before the depth is cut down for Board.
            var pivot = stage.Beyond(bridge, RideGap);
            bridge.Model.At(pivot).Revolving(Vector3.Up * stage.Alternate(i), secondsPerTurn: 9.5f);
            stage.Add(Shapes.Cone(1.3f, 3.5f, Paint.Stripes(Palette.Brass, Palette.Cream))
                .At(pivot + Vector3.Down * 0.7f).Turned(0, roll: 180));
            var seat = Vector3.Back * Seat;
            // Racers get on at one end and off at the other, each 3.8 from the pivot. The depth
            // left is 9.5 - 7.6 = 1.9, and 3.8 + 0.95 = 4.75 is half the bridge, so the next gap
            // still starts at its real edge.
            stage.Board(bridge with { Depth = Length - 2 * Seat }, pivot + seat, pivot - seat, seat);
            stage.Hop(stage.Stone(1.5f), RideGap);
        }

        stage.Finish(gap: 0.6f);
    }

    public static void Carousel(StageBuilder stage)
    {
        stage.Title("Merry-go-round", "Hop on, hop off");
        // Fewer cars make it harder: six come by every 9.6 / 6 = 1.6 seconds, three every 3.2.
        // They are left half a turn on, straight across the hub.
        var hub = Wheel(stage, Vector3.Up * stage.Side, radius: 4.4f, cars: stage.Count(6, 3), leaveAfter: 180);
        stage.Add(Props.Tent(stage.NextColor()).Scaled(0.55f).At(hub + Vector3.Down * 0.6f).Turned(180));
        stage.Hop(stage.Stone(1.7f), RideGap);
        stage.Finish(gap: 0.6f);
    }

    public static void SkyWheel(StageBuilder stage)
    {
        stage.Title("Big Wheel", "Ride over the top");
        // At 145 degrees a car is past the top and coming down, about 2.3 above the hub and 3.3
        // beyond it.
        Wheel(stage, Vector3.Right, radius: 4, cars: 4, leaveAfter: 145);
        stage.Hop(stage.Stone(1.7f), gap: 1.3f);
        stage.Finish(gap: 0.6f);
    }

    /// <summary>Level cars on a wheel. They are boarded at its near side, and left some degrees on. Gives the hub.</summary>
    private static Vector3 Wheel(StageBuilder stage, Vector3 axis, float radius, int cars, float leaveAfter)
    {
        const float SecondsPerTurn = 9.6f;
        float size = stage.By(1.55f, 1.15f);
        var first = stage.Drum(size);
        // The hub is one radius past the first car's place, so Arm(0), the near side, is just
        // where that car can be boarded.
        var hub = stage.Beyond(first, RideGap) + Vector3.Forward * radius;
        Vector3 Arm(float degrees) => Quaternion.AngleAxis(degrees, axis) * Vector3.Back * radius;

        first.Model.At(hub + Arm(0)).Circling(hub, axis, SecondsPerTurn);
        stage.Board(first, hub + Arm(0), hub + Arm(leaveAfter));
        // Starts at 1, as the first car is already on the wheel. The rest are spread evenly: four
        // cars stand 90 degrees apart.
        for (int i = 1; i < cars; i++)
        {
            stage.Add(stage.Drum(size).Model.Tagged(GameConstants.TagMovingPlatform)
                .At(hub + Arm(360f * i / cars)).Circling(hub, axis, SecondsPerTurn));
        }

        // An upright wheel has a rim on each side of its cars, and a level one has it underneath.
        var rimColors = Paint.Stripes(stage.NextColor(), Palette.Cream, 24);
        Vector3[] rims = axis.Y == 0 ? [axis * (size + 0.3f), -axis * (size + 0.3f)] : [Vector3.Down * 0.35f];
        // The wheel turns about the same axis and in the same time as the cars circle, which keeps
        // its spokes under them.
        stage.Add(Shapes.Draw("Wheel", pen =>
        {
            foreach (var rim in rims)
            {
                pen.Aimed(rim, rim + axis).Torus(radius, 0.15f, rimColors, sides: 24, tubeSides: 5);
                pen.At(rim).Shiny().Ball(0.45f, Palette.Brass, sides: 8);
                // Twice as many spokes as cars, so every second one points at a car: with four
                // cars they are 45 degrees apart.
                for (int i = 0; i < 2 * cars; i++) pen.At(rim).Rod(default, Arm(180f * i / cars), 0.08f, Palette.Brass);
            }
        }).At(hub + Vector3.Down * 0.5f).Revolving(axis, SecondsPerTurn));
        return hub;
    }
}
