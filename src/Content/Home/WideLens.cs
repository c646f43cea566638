namespace Content;

/// <summary>Scales a camera's picture with the interface, so a narrow window shows more above and below, never less beside.</summary>
public sealed class WideLens : Behaviour
{
    /// <summary>The vertical field of view at 16:9 and wider.</summary>
    public float FieldOfView { get; set; } = 40;

    protected override void OnLateUpdate()
    {
        float tallness = Screen.Height / Canvas.ScreenScale / Canvas.ReferenceSize.Y;
        float widened = 2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * tallness) * Maths.RadToDeg;
        if (Get<VirtualCamera>() is { } shot) shot.FieldOfView = widened;
        else Require<Camera>().FieldOfView = widened;
    }
}
