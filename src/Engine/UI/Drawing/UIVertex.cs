using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a UI triangle, as the renderer takes it. Colours are premultiplied bytes, red first.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UIVertex
{
    /// <summary>Screen pixels, or metres for a sign in the world.</summary>
    public Vector3 Position;

    /// <summary>Canvas units from the middle of the shape.</summary>
    public Vector2 Local;

    public Vector2 Uv;

    /// <summary>A box's half width, half height and corner radius, or a symbol's field depth and growth; then the outline.</summary>
    public Vector4 Shape;

    public float Softness;

    /// <summary>1 where the edge comes from the atlas, 0 where it is a box's.</summary>
    public float IsSymbol;

    public uint Fill;
    public uint Outline;
}
