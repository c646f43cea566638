/*
 * Turns the events of a lava level into sounds and splashes. OnWake subscribes to the countdown
 * and the level's events, while OnUpdate polls the lava to catch the moment it starts to rise. The
 * player's death comes as a shared event and a climber's from its own character, and both end in
 * Sizzle.
 */
using Game;

namespace Content;

/// <summary>What is heard of the lava, and the splash of whoever it catches.</summary>
internal sealed class LavaCues : Behaviour
{
    private const int UrgentCount = 3;

    private readonly GameObject _splash = LavaEffects.Splash();
    private bool _wasRising;

    public TheFloorIsLava_Lava Lava { get; set; } = null!;

    public TheFloorIsLava_AI_Manager Climbers { get; set; } = null!;

    protected override void OnWake()
    {
        // A count of 4 still ticks; from 3 down the other sound plays.
        Require<TheFloorIsLava_Gameplay>().EventCount += count => AudioManager.Play(count > UrgentCount ? Sounds.Tick : Sounds.Count);
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => AudioManager.Play(Sounds.LavaRumble, isLoop: true));
        this.Listen<Event_TheFloorIsLava_LevelStart>(_ => StartClimb());
        this.Listen<Event_TheFloorIsLava_Revive>(_ => AudioManager.Play(Sounds.Revive));
        this.Listen<Event_Player_Die>(death => Sizzle(death.character));
    }

    protected override void OnStart() => Lava.EventComplete += () => AudioManager.Play(Sounds.Confetti);

    protected override void OnUpdate()
    {
        if (Lava.IsRising && !_wasRising) AudioManager.Play(Sounds.LavaRise);
        // Kept for the next frame, so that the sound plays once per rise.
        _wasRising = Lava.IsRising;
    }

    protected override void OnDestroy() => AudioManager.Stop(Sounds.LavaRumble);

    private void StartClimb()
    {
        AudioManager.Play(Sounds.Go);
        foreach (var climber in Climbers.Climbers) climber.Character.EventDie += () => Sizzle(climber.Character);
    }

    private void Sizzle(Character victim)
    {
        // The victim's spot but the lava's height, so that the splash breaks from the surface.
        var place = victim.Transform.Position with { Y = Lava.Height };
        _splash.Create(place);
        AudioManager.Play(Sounds.Sizzle).SetPosition(place);
    }
}
