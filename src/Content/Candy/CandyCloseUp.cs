using Game;

namespace Content;

/// <summary>
/// The camera that looks squarely at the candy. It frames the needle's whole travel in any window, and tunes the needle's
/// sensitivity to that picture, so that a pixel of drag is a pixel of travel.
/// </summary>
internal sealed class CandyCloseUp : Behaviour
{
    /// <summary>From the candy's face.</summary>
    public const float Distance = 6;

    /// <summary>How much of the candy's plane is seen at the least, in metres.</summary>
    public static readonly Vector2 Frame = new(5.8f, 4.35f);

    protected override void OnUpdate()
    {
        float seenHeight = Math.Max(Frame.Y, Frame.X / Screen.Aspect);
        Require<VirtualCamera>().FieldOfView = 2 * MathF.Atan(seenHeight / 2 / Distance) * Maths.RadToDeg;
        FactoryDalgona.Instance!._needleControlSensitive = seenHeight / Screen.Height * Screen.UsableDpi;
    }
}
