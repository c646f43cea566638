namespace Content;

/// <summary>Throws a piece of a broken pane up and away from the pane's middle, tumbling.</summary>
internal sealed class FlyingPiece : Behaviour
{
    protected override void OnStart()
    {
        var body = Require<Rigidbody>();
        body.Velocity = Transform.LocalPosition * Pick(0.8f, 2.6f) + Vector3.Up * Pick(0, 5.5f);
        body.AngularVelocity = new(Pick(-7, 7), Pick(-3, 3), Pick(-7, 7));
    }

    private static float Pick(float least, float most) => Rng.Effects.Range(least, most);
}
