namespace Game;

/// <summary>Sends a climber along the waypoints once the tour is over.</summary>
public sealed class TheFloorIsLava_AI_Character : Component
{
    protected override void OnWake() => this.Listen<Event_TheFloorIsLava_LevelStart>(_ => GameObject.Add<AIFollowWaypoint>());
}
