namespace Game;

/// <summary>Sets the depth-texture mode of the camera on its object.</summary>
public sealed class CameraDepthTextureMode : Component
{
    internal DepthTextureMode depthTextureMode = DepthTextureMode.None;

    protected override void OnWake() => Require<Camera>().DepthTextureMode = depthTextureMode;
}
