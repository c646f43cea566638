/*
 * Supplies scenery and a test character for physics tests. Yard builds blocks, ramps and
 * unit-sized colliders that callers place and scale. Walker registers itself as its motor's
 * controller when it wakes; UpdateVelocity then turns Want and WantsJump, which tests may change
 * at will, into the motor's velocity. TouchLog records contacts and trigger events as text, in the
 * order they arrive.
 */
namespace Engine.Tests;

/// <summary>Things to collide with.</summary>
internal static class Yard
{
    public static GameObject Floor() => Block(new(0, -0.5f, 0), new(200, 1, 200));

    public static GameObject Block(Vector3 centre, Vector3 size) => new GameObject("Block") { new BoxCollider() }.At(centre).Scaled(size);

    /// <summary>A plank that leaves the floor at z = 2 and rises along +z.</summary>
    public static GameObject Ramp(float degrees) => new GameObject("Ramp") { Block(new(0, -0.5f, 10), new(8, 1, 20)) }
        .At(0, 0, 2)
        .Turned(0, pitch: -degrees);

    /// <summary>The unit cube, as triangles.</summary>
    public static Mesh Cube() => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex { Position = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f) })],
        [0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5]);

    /// <summary>A collider of the named kind that just fits the unit cube.</summary>
    public static Collider Unit(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider { Height = 1 },
        "cylinder" => new CylinderCollider { Height = 1 },
        _ => new MeshCollider { Mesh = Cube(), IsConvex = kind == "hull" },
    };
}

/// <summary>The plainest of controllers: it walks where it wants, falls, and jumps when told.</summary>
internal sealed class Walker : Behaviour, IMotorController
{
    public const float Radius = 0.35f, Height = 1.5f, Speed = 4.5f;

    public Vector3 Want;
    public bool WantsJump;

    public CharacterMotor Motor => Require<CharacterMotor>();

    public Vector3 Feet => Motor.Position;

    /// <summary>
    /// Raising the capsule's centre by half its height puts the object's origin at the feet, so the
    /// position given is where the soles go.
    /// </summary>
    public static Walker At(Vector3 feet, Vector3 want = default) => new GameObject("Walker")
    {
        new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) },
        new CharacterMotor(),
        new Walker { Want = want },
    }.At(feet).Require<Walker>();

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        var motor = Motor;
        // Off stable ground, Want replaces the sideways motion outright, while the part along Up
        // is kept and loses 30 m/s for each second that passes.
        if (!motor.Ground.IsStable) velocity = Want * Speed + velocity.Along(motor.Up) - motor.Up * 30 * deltaTime;
        else if (!WantsJump) velocity = motor.TangentTo(Want, motor.Ground.Normal) * Want.Length() * Speed;
        else
        {
            // Gives a rise of 11² / (2 · 30), about 2 m. Snapping is then suspended for 0.1 s, or
            // it could pull the walker back to the ground it is leaving.
            velocity = Want * Speed + motor.Up * 11;
            motor.SkipGroundSnapping(0.1f);
        }
    }

    protected override void OnWake() => Motor.Controller = this;
}

/// <summary>Writes down what its object touches.</summary>
internal sealed class TouchLog : Behaviour
{
    public List<string> Seen { get; } = [];

    protected internal override void OnContact(Collider other, float impulse) => Seen.Add($"contact {other.GameObject.Name}");

    protected internal override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.GameObject.Name}");

    protected internal override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.GameObject.Name}");
}
