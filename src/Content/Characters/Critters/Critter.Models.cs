using Game;
using static Content.CritterBone;

namespace Content;

// The objects made of a critter: its skin, an extra for the scenery, and its portrait.
public abstract partial class Critter
{
    private const float ShadowRadius = 0.55f;
    private const float PopForce = 560;
    private const float PopRadius = 4;
    private const int PortraitPixels = 384;

    private static readonly Vector3 ShutEyes = new(1, 0.2f, 1);

    private Puppet Puppet => field ??= new Puppet(Name, Joints(), Draw);

    /// <summary>What a character wears: it follows the character's movements and pops apart when that dies.</summary>
    public GameObject Skin()
    {
        var skin = Puppet.Model(CritterAnimation.Controller);
        var bones = skin.Require<Animator>().Bones;
        Loosen(bones[Body], centre: new(0, 0.15f, 0), radius: 0.36f, mass: 1.25f);
        Loosen(bones[Head], centre: new(0.04f, 0.42f, -0.08f), radius: 0.48f, mass: 0.7f);
        Loosen(bones[LeftArm], centre: new(-0.12f, -0.14f, 0.04f), radius: 0.13f, mass: 1.2f);
        Loosen(bones[RightArm], centre: new(0.12f, -0.14f, -0.04f), radius: 0.13f, mass: 1.35f);
        Loosen(bones[LeftLeg], centre: new(0, -0.14f, -0.06f), radius: 0.16f, mass: 2.4f);
        Loosen(bones[RightLeg], centre: new(0, -0.14f, 0.08f), radius: 0.16f, mass: 2.1f);

        var shadow = skin.Add(new BlobShadow { Radius = ShadowRadius });
        var puff = skin.Add(CastEffects.DeathPuff().At(0, 0.9f, 0).Inactive());
        var ragdoll = skin.Add(new CharacterRagdoll { _explodeForce = PopForce, _explodeRadius = PopRadius });
        ragdoll._onExplode = () =>
        {
            shadow.Enabled = false;
            puff.SetActive(true);
            bones[Eyes].LocalScale = ShutEyes;
        };
        ragdoll.GetParts();
        return skin;
    }

    /// <summary>An extra for the scenery, which blinks and plays one of the <see cref="CritterClips"/> for ever.</summary>
    public GameObject Playing(AnimationClip clip) =>
        Puppet.Model(new AnimatorController(new AnimatorLayer(Repeating(clip)), new AnimatorLayer(CritterClips.Blink)))
            .With(new BlobShadow { Radius = ShadowRadius });

    /// <summary>Holds one moment of a clip: for statues and pictures.</summary>
    public GameObject Posed(AnimationClip clip, float phase = 0)
    {
        var model = Puppet.Model(controller: null);
        var animator = model.Require<Animator>();
        animator.Sample(clip, phase);
        animator.Enabled = false;
        return model;
    }

    /// <summary>The whole critter, waving, on a clear ground. All are pictured at one scale.</summary>
    public Sprite Portrait() => new Thumbnail(() => Posed(CritterClips.Hello).Turned(194))
    {
        Eye = new(0, 1.9f, -6),
        Target = new(0, 1.2f, 0),
        FieldOfView = 24.5f,
    }.ToSprite(PortraitPixels, PortraitPixels);

    /// <summary>By the clock alone, out of step with its neighbours, and without its footsteps.</summary>
    private static AnimationClip Repeating(AnimationClip clip) =>
        new(clip.Name, clip.Length, clip.Poser) { Loops = true, Staggered = true };

    private static void Loosen(Transform bone, Vector3 centre, float radius, float mass) => bone.GameObject
        .OnLayer(GameLayers.Debris)
        .With(new Rigidbody { Mass = mass, Bounciness = 0.45f }, new SphereCollider { Center = centre, Radius = radius });

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private Joint[] Joints() =>
    [
        new(nameof(Root), null, Vector3.Zero),
        new(nameof(Body), Root, new(0, 0.4f, 0)),
        new(nameof(Head), Body, new(0, 0.92f, 0)),
        new(nameof(LeftArm), Body, Mirrored(Shoulder)),
        new(nameof(RightArm), Body, Shoulder),
        new(nameof(LeftLeg), Root, Mirrored(Hip)),
        new(nameof(RightLeg), Root, Hip),
        new(nameof(Tail), Body, TailRoot),
        new(nameof(LeftEar), Head, Mirrored(HeadCentre + EarRoot)),
        new(nameof(RightEar), Head, HeadCentre + EarRoot),
        new(nameof(Eyes), Head, HeadCentre + Vector3.Up * EyeLevel),
    ];
}
