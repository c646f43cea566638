using Game;

namespace Content;

/// <summary>Pops a mark onto a panel for as long as that is hinted.</summary>
internal sealed class HintMark : Behaviour
{
    public required GlassBridge_Platform Panel { get; init; }

    public required GameObject Mark { get; init; }

    protected override void OnLateUpdate()
    {
        bool isHinted = Panel.GameObject.IsActive && Panel.HighlightEffect.Highlighted;
        if (isHinted == Mark.IsActiveSelf) return;

        Mark.SetActive(isHinted);
        if (isHinted) Mark.Transform.TweenScale(1, 0.2f).From(new Vector3(0.5f, 1, 0.5f)).Eased(Ease.OutBack);
    }
}

/// <summary>Rings at every hint, and plays the player's way across as a rising scale, a note for each pair.</summary>
internal sealed class BridgeChimes : Behaviour
{
    private bool _wasHinted;

    public required GlassBridge_PlatformManager Panels { get; init; }

    protected override void OnWake()
    {
        this.Listen<Event_GlassBridge_CharacterTouchPlatform>(touch => Clink(touch.Character));
        this.Listen<Event_GlassBridge_TimeUp>(_ => Enabled = false);
    }

    protected override void OnLateUpdate()
    {
        bool isHinted = Panels.PlatformPairs is [var first, ..] && first.GetUnbreakable()!.HighlightEffect.Highlighted;
        if (isHinted && !_wasHinted) AudioManager.Play(Sounds.HintChime);
        _wasHinted = isHinted;
    }

    private void Clink(Character character)
    {
        var feet = character.Transform.Position;
        int pair = Maths.RoundToInt((feet.Z - Panels.PlatformPairs[0].Platforms[0].Transform.Position.Z) / BridgeLayout.PairDistance);
        AudioManager.Play(character.IsPlayer ? Sounds.PaneNotes.GetClamp(pair) : Sounds.Land).SetPosition(feet);
    }
}

/// <summary>Hides the gate's going in a burst of paper.</summary>
internal sealed class GateBurst : Component
{
    public required ParticleEmitter Confetti { get; init; }

    protected override void OnWake() => this.Listen<Event_GlassBridge_Start>(_ =>
    {
        Confetti.Play();
        AudioManager.Play(Sounds.Pop);
    });
}
