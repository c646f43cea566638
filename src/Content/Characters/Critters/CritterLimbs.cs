using static Content.CritterBone;

namespace Content;

/// <summary>Poses a critter's paired limbs, in degrees.</summary>
internal static class CritterLimbs
{
    /// <summary>A positive swing takes the right arm forward. Raised arms shrug outward to clear the head.</summary>
    public static void Arms(this Pose pose, float raise, float swing = 0)
    {
        var shrug = raise * 0.0007f;
        pose.Move(LeftArm, -shrug, 0, 0);
        pose.Move(RightArm, shrug, 0, 0);
        pose.Turn(LeftArm, swing, 0, -raise);
        pose.Turn(RightArm, -swing, 0, raise);
    }

    /// <summary>Holds an arm out in front, level when it is up by 90.</summary>
    public static void Reach(this Pose pose, int arm, float up, float inward)
    {
        pose.Move(arm, 0, 0, 0.16f);
        pose.Turn(arm, -up, 0, arm == LeftArm ? inward : -inward);
    }

    /// <summary>A positive stride takes the left leg forward.</summary>
    public static void Legs(this Pose pose, float stride = 0, float forward = 0, float spread = 0)
    {
        pose.Turn(LeftLeg, -stride - forward, 0, -spread);
        pose.Turn(RightLeg, stride - forward, 0, spread);
    }

    public static void Ears(this Pose pose, float droop, float back = 0)
    {
        pose.Turn(LeftEar, -back, 0, droop);
        pose.Turn(RightEar, -back, 0, -droop);
    }
}
