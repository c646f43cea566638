/*
 * Builds the pit and receives the losers. Build puts together the tub, the bobbing filling, the
 * floaters and a splash emitter that stays idle until used. Catch is called once per fallen
 * puller: it adopts the model, splashes where it came down and runs a tween that takes it under,
 * turns it and brings it up in a berth of its own. The count of guests decides the berth, so a pit
 * serves one match.
 */
using static Content.TugLayout;

namespace Content;

/// <summary>The tub between the piers. Whoever drops into it goes under with a splash, and bobs up again unharmed.</summary>
internal sealed class TugPit : Component
{
    private const float DiveDepth = 2.4f;
    private const float FloatingDepth = 0.55f;
    private const float BerthGap = 1.1f;

    /// <summary>
    /// How many have been caught so far; read for the berth before it goes up.
    /// </summary>
    private int _guests;

    public required ParticleEmitter Splash { get; init; }

    public required AudioConfig Sound { get; init; }

    public static GameObject Build(TugFilling filling, Color trim) => new GameObject("Pit")
    {
        Tub(trim),
        filling.Build().Bobbing(height: 0.03f, seconds: 2.6f),
        Floaters(filling),
        new GameObject("Splash")
        {
            new ParticleEmitter
            {
                Shape = ParticleShape.Disc,
                Colors = filling.Colors,
                PlayOnEnable = false,
                Area = new(1, 0, 1),
                Spread = 32,
                Speed = new(5, 11),
                Size = new(0.3f, 0.55f),
                EndSize = 0.7f,
                Lifetime = new(0.7f, 1.05f),
                Gravity = 20,
            }.As(out var splash),
        },
        new TugPit { Splash = splash, Sound = filling.Sound },
    }.At(0, PitSurface, 0);

    /// <summary>Keeps a falling puller's model, while the puller itself drops on unseen.</summary>
    public void Catch(GameObject model)
    {
        var toy = model.Transform;
        // Must come before the position is read, so that the entry point is in the pit's own
        // space, like the berths.
        toy.SetParent(Transform);
        var entry = toy.LocalPosition.Flat;
        Splash.Transform.LocalPosition = entry;
        Splash.Emit(26);
        AudioManager.Play(Sound);

        // They surface side by side towards the front, where the piers hide none of them.
        float along = MathF.CopySign(BerthGap, toy.Forward.X) * (TeamSize / 2 - _guests);
        // With five to a team, along runs through 2.2, 1.1, 0, -1.1 and -2.2, its sign set by the
        // way the model faces. The alternating z staggers neighbours.
        var berth = new Vector3(along, -FloatingDepth, _guests % 2 == 0 ? -2.3f : -2.9f);
        _guests++;

        // Dive, sidestep and rise take 0.9 seconds. The turn and the sidestep happen at DiveDepth,
        // out of sight; swaying waits for the end, when the position is settled.
        new Sequence().TiedTo(model)
            .Append(toy.TweenLocalPosition(entry + Vector3.Down * DiveDepth, 0.25f))
            .AppendCallback(() => TurnToWave(model))
            .Append(toy.TweenLocalPosition(berth with { Y = -DiveDepth }, 0.2f))
            .Append(toy.TweenLocalPosition(berth, 0.45f).Eased(Ease.OutBack))
            .OnComplete(() => model.Swaying(new(0, 10, 6), seconds: 1.5f));
    }

    private static void TurnToWave(GameObject model)
    {
        var animator = model.Turned(180).GetInChildren<Animator>()!;
        animator.Rebind();
        // Set after the rebind, so that the greeting layer ends at full weight whatever the rebind
        // resets.
        animator.SetLayerWeight(CritterAnimation.GreetingLayer, 1);
    }

    /// <summary>
    /// At yaws of -75, 0 and 75 the toys keep to the back half, clear of the berths in front. A
    /// filling without a floater gives an empty list.
    /// </summary>
    private static IEnumerable<GameObject> Floaters(TugFilling filling) => filling.Floater is not { } floater ? [] :
        from i in Enumerable.Range(0, 3)
        select floater(i).At(Vector3.FromYaw(75 * (i - 1)) * (PitRadius - 1.6f)).Turned(140 + 35 * i).Swaying(new(6, 20, 6), seconds: 3);

    private static GameObject Tub(Color trim) => Shapes.Draw("Tub", pen =>
    {
        const float Depth = Ground - PitSurface, Belly = PitRadius + 0.25f;
        // Depth is negative, -1.3, so the profile climbs from the ground to the rim at height 0.
        pen.Lathe(Paint.Stripes(trim, Palette.Cream, 32), 32, (PitRadius - 0.1f, Depth), (Belly, Depth / 2), (Belly, 0));
        pen.Shiny().Torus(PitRadius + 0.12f, 0.3f, trim, 32);
    });
}
