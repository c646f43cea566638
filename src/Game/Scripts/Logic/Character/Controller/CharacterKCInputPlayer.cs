namespace Game;

/// <summary>One frame of the player's wishes. The axes run from -1 to 1, as the camera sees them.</summary>
public sealed class CharacterKCInputPlayer
{
    public float moveAxisForward;
    public float moveAxisRight;
    public Quaternion cameraRotation = Quaternion.Identity;

    /// <summary>The jump was pressed in this frame.</summary>
    public bool jumpDown;

    /// <summary>The jetpack is held.</summary>
    public bool jetpackDown;

    public void Reset()
    {
        moveAxisForward = moveAxisRight = 0;
        cameraRotation = Quaternion.Identity;
        jumpDown = jetpackDown = false;
    }
}
