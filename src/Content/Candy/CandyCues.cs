/*
 * Plays the sounds, particles and motion that answer a candy's events. OnWake subscribes to the
 * round's events, and OnStart hooks each piece's EventBroken to Toss, which throws the piece and
 * releases crumbs. A result goes to React, which picks the verdict and shows it through Announce.
 * It needs a Dalgona_Candy on the same object, and Toss needs a needle in the scene.
 */
using Game;
using static Content.Palette;

namespace Content;

/// <summary>Makes a candy answer the needle: pieces crumble and tumble off, a touched shape snaps, and a freed one sparkles.</summary>
internal sealed class CandyCues : Behaviour
{
    private const float TossSpeed = 2.4f;
    private const float TumbleSpeed = 5;
    private const float VerdictSeconds = 1.3f;

    public required Color Toffee { get; init; }

    public required Color Glaze { get; init; }

    protected override void OnWake()
    {
        this.Listen<Event_Dalgona_Start>(_ => AudioManager.Play(Sounds.Swish));
        this.Listen<Event_Dalgona_GameplayStart>(_ => AudioManager.Play(Sounds.Go));
        this.Listen<Event_Dalgona_Result>(result => React(result.IsSuccess));
    }

    // The candy comes first on the object, so it has made its pieces by now.
    protected override void OnStart()
    {
        var candy = Require<Dalgona_Candy>();
        // Crumbs is called inside the handler, so each break gets an emitter of its own, coloured
        // like the part that broke.
        foreach (var piece in candy.PiecesOut) piece.EventBroken += () => Toss(piece, Crumbs(Toffee, count: 18, size: 0.14f));
        foreach (var piece in candy.PiecesIn) piece.EventBroken += () => Toss(piece, Crumbs(Glaze, count: 70, size: 0.26f));
    }

    /// <summary>
    /// Speed grows with size: 0.14 gives 1.4 to 3.9, and 0.26 gives 2.6 to 7.3. Multiplying a
    /// colour by itself deepens it, which adds a darker crumb to the mix.
    /// </summary>
    private static ParticleEmitter Crumbs(Color color, int count, float size) => new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [color, color.Pale(), color * color, White],
        Burst = count,
        Speed = new Vector2(10, 28) * size,
        Size = new(size / 2, size),
        Gravity = 9,
        Spin = 500,
        DestroyWhenDone = true,
    };

    private static ParticleEmitter Sparkles() => new()
    {
        Shape = ParticleShape.Star,
        Colors = [Yellow, White, Pink, Mint],
        Burst = 60,
        Speed = new(4, 9),
        Size = new(0.16f, 0.38f),
        Lifetime = new(0.8f, 1.4f),
        Gravity = 2,
        Drag = 2.5f,
        DestroyWhenDone = true,
    };

    /// <summary>Outward and backward, so that it never hides what is left to carve.</summary>
    private void Toss(Dalgona_CandyPiece piece, ParticleEmitter crumbs)
    {
        // Transform.Up is the normal of the candy's face, so this keeps only the sideways part of
        // the way from the candy's middle to the piece.
        var outward = (piece.Transform.Position - Transform.Position).OnPlane(Transform.Up).Normalized;
        var body = piece.Require<Rigidbody>();
        // With TossSpeed this comes to about 1.7 outward, 2.4 back behind the face and 1.4 up in
        // the world, however the candy is tilted.
        body.Velocity = (outward * 0.7f - Transform.Up + Vector3.Up * 0.6f) * TossSpeed;
        body.AngularVelocity = (Transform.Up * Rng.Effects.Range(-1f, 1f) + Rng.Effects.InUnitSphere() * 0.4f) * TumbleSpeed;
        Release(crumbs, World.Find<Dalgona_Needle>()!.Transform.Position + Transform.Up * 0.1f);
    }

    private void React(bool isSuccess)
    {
        var candy = Require<Dalgona_Candy>();
        if (!isSuccess)
        {
            // The result is read only as success or failure, so a broken piece of the shape is
            // what tells a snap from a time-out.
            if (candy.PiecesIn.Any(piece => piece.IsBroken)) Announce("Snap!", Sounds.CandySnap);
            else Announce("Time's up!", Sounds.Whistle);
            return;
        }

        Announce("Sweet!", Sounds.CandyFreed);
        // Growth and sway act on the shape's root, so pieces under _rootOut are left alone.
        candy._rootIn.TweenScale(1.2f, 0.5f).Eased(Ease.OutBack);
        candy._rootIn.GameObject.Swaying(new(0, 7, 0), seconds: 1.4f);
        Release(Sparkles(), Transform.Position);
    }

    /// <summary>The round's view closes at the result, so the verdict brings a canvas of its own.</summary>
    private static void Announce(string verdict, AudioConfig sound)
    {
        AudioManager.Play(sound);
        Ui.Canvas("Verdict", sortOrder: 0).With(
            Ui.Label(verdict, 96, width: 700, Ui.Gold).Pinned(Edge.Bottom, y: 40).Tilted(-4).As(out var label),
            new GameObjectAutoDestruct { _delay = VerdictSeconds }).Place();
        label.Transform.TweenScale(1, 0.35f).From(Vector3.Zero).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The particles get an object of their own, so they do not follow the tossed piece or the
    /// candy.
    /// </summary>
    private static void Release(ParticleEmitter particles, Vector3 position) => GameObject.Spawn("Particles").At(position).Add(particles);
}
