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
