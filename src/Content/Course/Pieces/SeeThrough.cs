using Game;

namespace Content;

/// <summary>Thins a wall in its own x-y plane while it stands between the camera and the player.</summary>
internal sealed class SeeThrough : Behaviour
{
    private const float ThinAlpha = 0.15f;
    private const float FadeSpeed = 7;

    /// <summary>Somewhat more than half the wall's width, and than the camera's longest arm.</summary>
    private const float Beside = 4.5f;

    private const float Behind = 16;

    private readonly Material _material = new();

    protected override void OnWake() => GameObject.MadeOf(_material);

    protected override void OnUpdate()
    {
        if (!Player.HasInstance) return;

        var feet = Transform.InverseTransformPoint(Player.Instance!.Character.Transform.Position);
        var eye = Transform.InverseTransformPoint(Player.Instance.CameraManager.cameraTransform.Position);
        bool isInTheWay = feet.Z * eye.Z < 0 && MathF.Abs(feet.X) < Beside && MathF.Abs(feet.Z) < Behind;
        _material.Color = Color.White.WithAlpha(Maths.MoveTowards(_material.Color.A, isInTheWay ? ThinAlpha : 1, FadeSpeed * Clock.Delta));
    }
}
