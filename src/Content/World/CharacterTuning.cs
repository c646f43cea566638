using Game;

namespace Content;

/// <summary>How a critter handles. It runs 4.5 m/s and jumps about 2 m high and 3.2 m far; levels are built to these figures.</summary>
public static class CharacterTuning
{
    public static CharacterKC Controller(CharacterMotor motor) => new()
    {
        _motor = motor,
        _orientationSharpness = 16,

        // Short of instant, so that a tap against the flight brakes it and does not reverse it.
        _airAccelerationSpeed = 60,

        // Long enough to forgive a slip of the thumb, too short to look like a jump from thin air.
        _jumpPreGroundingGraceTime = 0.2f,
        _jumpPostGroundingGraceTime = 0.16f,

        _ladderClimbSpeed = 4,
        _ladderClimbPadding = 0.36f,

        // Gravity takes 30 of it.
        _jetpackPower = 36,
    };
}
