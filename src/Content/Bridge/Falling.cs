using Game;

namespace Content;

/// <summary>Has a character that drops below the bridge flail and whistle, and clears its pieces away before they fall for ever.</summary>
internal sealed class Plummet : Behaviour
{
    /// <summary>There is no way back up from here.</summary>
    public const float Level = -1;

    private const float RemainsSeconds = 3;

    protected override void OnWake() => Require<Character>().EventDie += () => Tween.After(RemainsSeconds, Vanish).TiedTo(this);

    protected override void OnUpdate()
    {
        if (Transform.Position.Y > Level) return;

        Enabled = false;
        Require<Character>().Animator.PlayFall();
        AudioManager.Play(Sounds.Plummet).SetPosition(Transform.Position);
    }

    private void Vanish() => GameObject.SetActive(false);
}

/// <summary>When the player falls, the camera beside it takes over: it stays above the bridge and looks down through the hole.</summary>
internal sealed class FallCamera : Behaviour
{
    private const float Pitch = 76;

    private static readonly Vector3 s_offset = new(0, 8, -2);

    public required Transform Faller { get; init; }

    protected override void OnUpdate()
    {
        if (Faller.Position.Y > Plummet.Level) return;

        Transform.SetPose(Faller.Position + s_offset, Quaternion.Euler(Pitch, 0, 0));
        Require<VirtualCamera>().Enabled = true;
        Enabled = false;
    }
}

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
