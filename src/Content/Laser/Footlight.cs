using Game;

namespace Content;

/// <summary>Stays on the floor straight under the player, for as long as the player lives.</summary>
internal sealed class Footlight : Behaviour
{
    private const float Height = 0.02f;

    protected override void OnWake() => this.Listen<Event_Player_Die>(_ => GameObject.SetActive(false));

    protected override void OnLateUpdate() => Transform.Position = Player.Instance!.Character.Transform.Position with { Y = Height };
}
