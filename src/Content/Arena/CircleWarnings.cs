/*
 * Compares the player's place each frame with the present circle and the smaller goal, then
 * switches the two banners to match. They exclude each other, as one needs the player off the mat
 * and the other on it, and both need the player's motor enabled.
 */
using Game;

namespace Content;

/// <summary>Sounds each new circle, and says so when the player stands where the floor is hot or soon will be.</summary>
internal sealed class CircleWarnings : Behaviour
{
    /// <summary>
    /// Slack for rounding, so nearly equal radii do not count as closing.
    /// </summary>
    private const float SameRadius = 0.01f;

    private bool _wasClosing;

    public required GameObject OutsideNextCircle { get; init; }

    public required GameObject OutsideCircle { get; init; }

    protected override void OnWake() => this.WhenViewCloses(() => Enabled = false);

    protected override void OnUpdate()
    {
        var (map, player) = (Korrin_Map.Instance!, Player.Instance!.Character);
        var (circle, position) = (map.Circle, player.Transform.Position.Flat);
        bool isClosing = circle.CircleGoalRadius < circle.CircleRadius - SameRadius;
        if (isClosing && !_wasClosing) AudioManager.Play(Sounds.CircleWarning);
        // Remembered so that the sound plays once per shrink, not every frame.
        _wasClosing = isClosing;

        bool isPlaying = player.Motor.Enabled;
        bool isOnMat = map.IsInsideCircle(position);
        bool isInsideNext = Vector3.Distance(position, circle.CircleGoalPosition) <= circle.CircleGoalRadius;
        OutsideCircle.SetActive(isPlaying && !isOnMat);
        OutsideNextCircle.SetActive(isPlaying && isOnMat && !isInsideNext);
    }
}
