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

/// <summary>When the player falls, the camera beside it takes over, and watches from just under the bridge.</summary>
internal sealed class FallCamera : Behaviour
{
    private static readonly Vector3 s_offset = new(0, -2.5f, 0);

    protected override void OnUpdate()
    {
        var camera = Require<VirtualCamera>();
        var faller = camera.LookAt!.Position;
        if (faller.Y > Plummet.Level) return;

        // Out to the side, since an island may be in the way ahead or behind.
        Transform.Position = faller + s_offset + new Vector3(faller.X < 0 ? -6 : 6, 0, 0);
        (camera.Enabled, Enabled) = (true, false);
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
