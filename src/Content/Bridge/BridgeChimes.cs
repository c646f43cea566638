using Game;

namespace Content;

/// <summary>Rings at every hint until the time is up, and plays the player's way across as a rising scale, a note for each pair.</summary>
internal sealed class BridgeChimes : Component
{
    public required GlassBridge_PlatformManager Panels { get; init; }

    protected override void OnWake()
    {
        Panels.EventHintsShown += () =>
        {
            if (IsRunning) AudioManager.Play(Sounds.HintChime);
        };
        this.Listen<Event_GlassBridge_CharacterTouchPlatform>(touch => Clink(touch.Character));
        this.Listen<Event_GlassBridge_TimeUp>(_ => Enabled = false);
    }

    private void Clink(Character character)
    {
        var feet = character.Transform.Position;
        int pair = Maths.RoundToInt((feet.Z - Panels.PlatformPairs[0].Platforms[0].Transform.Position.Z) / BridgeLayout.PairDistance);
        AudioManager.Play(character.IsPlayer ? Sounds.PaneNotes.GetClamp(pair) : Sounds.Land).SetPosition(feet);
    }
}
