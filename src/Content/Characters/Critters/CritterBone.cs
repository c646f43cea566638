namespace Content;

/// <summary>A critter's bones, parents first. The root, between the feet, carries no shape: it hops and squashes the whole toy.</summary>
public static class CritterBone
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int RightArm = 4;
    public const int LeftLeg = 5;
    public const int RightLeg = 6;
    public const int Tail = 7;
    public const int LeftEar = 8;
    public const int RightEar = 9;
    public const int Eyes = 10;
}
