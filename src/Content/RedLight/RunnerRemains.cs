using Game;

namespace Content;

/// <summary>Lets a shot runner's pieces fly on.</summary>
internal sealed class RunnerRemains : Component
{
    protected override void OnWake() =>
        this.Listen<Event_GreenLightRedLight_CharacterDie>(death => Remains.Rescue(death.Character.Character));
}
