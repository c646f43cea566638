namespace Playtest;

/// <summary>Turns the player's view by dragging across the window, a little each frame.</summary>
internal sealed class Glance
{
    private const float Tolerance = 2;
    private const float PixelsPerDegree = 0.8f;

    private Vector2? _grip;

    /// <summary>While it is, the pointer is not free for the joystick.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>True once the view is that way and the pointer has been let go.</summary>
    public bool TurnTo(Vector3 direction)
    {
        float error = Maths.DeltaAngle(Player.Instance!.CameraManager.cameraTransform.Forward.Yaw, direction.Yaw);
        bool isOff = MathF.Abs(error) > Tolerance;
        if (isOff != IsTurning)
        {
            // The pointer is up for a frame between the joystick and the drag.
            (IsTurning, _grip) = (isOff, null);
            Pilot.Halt();
            return false;
        }

        if (!isOff) return true;

        _grip = _grip + Vector2.UnitX * (error * PixelsPerDegree + MathF.Sign(error)) ?? new Vector2(Screen.Width, Screen.Height) / 2;
        Hands.PostPointerMove(_grip.Value);
        Hands.PostPointerButton(true);
        return false;
    }
}
