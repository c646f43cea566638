/*
 * Turns a view-projection matrix into six inward-facing planes, against which boxes are culled.
 * The test errs towards keeping: a box beyond a corner can pass while wholly outside.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The six planes around what a view-projection matrix shows.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Vector4 _plane;

    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = default(Frustum);
        frustum[0] = columns.W + columns.X;
        frustum[1] = columns.W - columns.X;
        frustum[2] = columns.W + columns.Y;
        frustum[3] = columns.W - columns.Y;
        frustum[4] = columns.Z;
        frustum[5] = columns.W - columns.Z;
        return frustum;
    }

    public readonly bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Size / 2, 0);
        foreach (var plane in this)
        {
            // The sum is the plane's value at the box corner farthest along its normal, so below
            // zero the whole box is outside.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}
