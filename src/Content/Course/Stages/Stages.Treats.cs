/*
 * Lays out stages that offer two ways on, plus a planet side trip and the last stage of a world.
 * Each public method takes a StageBuilder, gives it a title, then adds platforms in walking order,
 * each hop starting where the one before ended. The three shortcut stages share LongWayRound,
 * which lays the whole arc and finishes the stage. Only then do they fill the straight gap between
 * the two points it returns.
 */
using Game;

namespace Content;

// Stages with a shortcut for the small or the big, the side trip, and the end of a world.
internal static partial class Stages
{
    /// <summary>
    /// Both ends of the arc are drums of this radius; GiantSteps also takes it off twice to measure
    /// the gap between their edges.
    /// </summary>
    private const float ForkRadius = 2;

    public static void MouseHole(StageBuilder stage)
    {
        stage.Title("Mouse Hole", "Shrink for a shortcut");
        var (fork, join) = LongWayRound(stage, rise: 0, suitsTheBig: false);
        stage.Plank(fork, join, width: 1.8f);
        stage.Add(CheeseWall.Build().At(Vector3.Lerp(fork, join, 0.42f)));
    }

    public static void GiantLeap(StageBuilder stage)
    {
        stage.Title("Giant's Leap", "Grow for a shortcut");
        var (fork, join) = LongWayRound(stage, rise: 0, suitsTheBig: true);
        stage.Add(stage.Drum(1.9f).Model.With(CourseSigns.PawPrint(1.4f)).At((fork + join) / 2));
    }

    public static void GiantSteps(StageBuilder stage)
    {
        const float Step = 3.2f;
        stage.Title("Giant's Stairs", "Grow for a shortcut");
        var (fork, join) = LongWayRound(stage, rise: 2 * Step, suitsTheBig: true);
        // Space from edge to edge of the two drums, shared by three steps, so the flight fills it
        // exactly.
        float tread = (join.Z - fork.Z - 2 * ForkRadius) / 3;
        for (int i = 0; i < 3; i++)
        {
            // The second and third steps are thicker by one rise, so each front reaches down to
            // the step before and leaves no opening to slip through.
            var step = stage.Slab(3.6f, tread, thickness: i == 0 ? Platforms.Thickness : Step + Platforms.Thickness).Model;
            // Tops stand at 0, 3.2 and 6.4 above the fork, and the last matches the join because
            // the arc rises by 2 * Step too.
            stage.Add(step.With(CourseSigns.PawPrint(1.3f)).At(fork + new Vector3(0, i * Step, ForkRadius + tread * (i + 0.5f))));
        }
    }

    public static void PlanetStop(StageBuilder stage)
    {
        const float Radius = 5.5f;
        stage.Title("Star Port", "Take a stroll round a planet");
        var middle = stage.Hop(stage.Drum(Radius), gap: 0.4f);
        // About 3.2 from the middle, so the pad stays on the drum of 5.5; the rocket takes the
        // opposite side.
        var pad = middle + new Vector3(stage.Side * 3, 0, 1);
        stage.Add(
            Planets.WithPad(centre: new(stage.Side * 16, 4, 14), radius: 10, Palette.Mint).At(pad),
            Signs.Sign(Ui.Pill(Icons.Star, "SIDE TRIP", Glaze.Frame, width: 250, height: 66))
                .FacingCamera().SeenUpTo(40).At(pad + Vector3.Up * 2.8f),
            SpaceProps.Rocket(stage.NextColor()).Scaled(0.55f).At(middle + new Vector3(stage.Side * -3.8f, 0, 1.5f)).Turned(180));
        stage.Hop(stage.Stone(1.5f), gap: 0.8f);
        stage.Finish(gap: 0.8f);
    }

    public static void Finale(StageBuilder stage)
    {
        const float Radius = 5;
        stage.Title("The Portal", "You made it!");
        var lane = stage.Runway(width: 4, length: 8);
        stage.Line(lane, 2, 6);
        for (int i = 0; i < 3; i++) stage.Dash(stage.Slab(4, 1, thickness: 1), gap: 0, rise: 0.3f);
        // The drum's round edge falls back by 5 - √21, about 0.42, at the corners of the slab 4
        // wide. The overlap of 0.5 covers that.
        var middle = stage.Dash(stage.Drum(Radius, thickness: 1.5f), gap: -0.5f, rise: 0.3f);
        stage.Add(Portal.Build().At(middle + Vector3.Forward * 1.5f));
        foreach (int side in Sides)
        {
            stage.Add(
                Props.Tower(stage.NextColor(), radius: 0.9f, height: 5).Solid().At(middle + new Vector3(side * 3.7f, 0, 2)).Turned(180),
                Props.Balloons(count: 5, firstColor: side).At(middle + new Vector3(side * 4.6f, 0, -0.5f)),
                Cast.All[stage.Dice.Range(1, Cast.All.Count)].Playing(CritterClips.Cheer)
                    .At(middle + new Vector3(side * 3.2f, 0, -1.6f)).Turned(180 + side * 30));
        }

        // Half a metre beyond the portal, which stands 1.5 ahead of the middle.
        stage.Via(middle + Vector3.Forward * 2);
        stage.Finish();
    }

    /// <summary>An arc of stones for anyone, with the slider's hint where it forks. The straight line is left for a shortcut.</summary>
    private static (Vector3 Fork, Vector3 Join) LongWayRound(StageBuilder stage, float rise, bool suitsTheBig)
    {
        // Mirrored angles cancel sideways, which puts the join straight ahead of the fork.
        // GiantSteps and the plank depend on that.
        float[] veers = [70, 40, 10, -10, -40, -70];
        var fork = stage.Hop(stage.Drum(ForkRadius), gap: 0.3f);
        stage.Add(SizeHint(suitsTheBig).At(fork));
        foreach (float veer in veers)
        {
            // The last angle occurs once in the list, so comparing values is enough to find the
            // closing drum. Each of the six hops takes a sixth of the rise.
            stage.Hop(veer == veers[^1] ? stage.Drum(ForkRadius) : stage.Stone(1.2f), gap: 1.5f, rise / veers.Length, veer * stage.Side);
        }

        stage.Finish(gap: 0.3f);
        return (fork, stage.Here);
    }

    private static GameObject SizeHint(bool pointsUp)
    {
        // Other characters cross the zone too, and must not switch the player's hint.
        void Show(Character character, bool isShown)
        {
            if (character.IsPlayer) Player.Instance!.GUIScale.SetTutorial(pointsUp, isShown);
        }

        // The box reaches from 5 before the fork to 7 past it, so the hint shows before the choice
        // has to be made.
        return new GameObject("Size hint")
        {
            new BoxCollider { Size = new(4, 5, 12), Center = new(0, 2.5f, 1), IsTrigger = true },
            new CharacterTriggerObject
            {
                _eventTriggerEnter = visitor => Show(visitor, true),
                _eventTriggerExit = visitor => Show(visitor, false),
            },
        }.OnLayer(GameLayers.Zone);
    }
}
