namespace Game;

/// <summary>One frame of a computer character's wishes, in world space.</summary>
public sealed class CharacterKCInputAI
{
    /// <summary>Only its heading counts: any move is at full speed.</summary>
    public Vector3 moveVector;
    public Vector3 lookVector;
    public bool jump;
}
