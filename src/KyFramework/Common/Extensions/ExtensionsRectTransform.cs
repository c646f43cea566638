/*
 * Edits a RectTransform one axis at a time, stretches it over its parent, and relates its own
 * units to world units. The one-axis methods write back a whole vector with the other component
 * kept or offset by zero. Both ratio methods rest on WorldWidth, while ToWorldPosition intersects
 * a viewing ray with the rectangle's plane.
 */
namespace KyFramework;

public static class ExtensionsRectTransform
{
    public static void SetWidth(this RectTransform rect, float width) => rect.Size = rect.Size with { X = width };
    public static void SetHeight(this RectTransform rect, float height) => rect.Size = rect.Size with { Y = height };

    public static void SetAnchoredPositionX(this RectTransform rect, float x) => rect.AnchoredPosition = new(x, rect.AnchoredPosition.Y);
    public static void SetAnchoredPositionY(this RectTransform rect, float y) => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y);

    public static void TranslateX(this RectTransform rect, float x) => rect.TranslateXY(x, 0);
    public static void TranslateY(this RectTransform rect, float y) => rect.TranslateXY(0, y);
    public static void TranslateXY(this RectTransform rect, float x, float y) => rect.AnchoredPosition += new Vector2(x, y);

    /// <summary>Stretches the rectangle over its parent.</summary>
    public static void Fill(this RectTransform rect)
    {
        rect.LocalPosition = Vector3.Zero;
        // Anchors at opposite corners span the whole parent, and the zero offsets below leave no
        // margin to them.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.Rotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
    }

    /// <summary>
    /// A Size.X of 200 that spans 4 world units gives 50. Only the horizontal axis is measured, so
    /// the result speaks for the vertical one only when both are scaled alike.
    /// </summary>
    public static float GetPixelPerUnit(this RectTransform rect) => rect.Size.X / WorldWidth(rect);

    /// <summary>
    /// The reciprocal of GetPixelPerUnit: 4 world units over a Size.X of 200 gives 0.02.
    /// </summary>
    public static float GetUnitPerPixel(this RectTransform rect) => WorldWidth(rect) / rect.Size.X;

    /// <summary>Reads the rectangle's position as a screen point and gives the point of the rectangle's plane seen there.</summary>
    public static Vector3 ToWorldPosition(this RectTransform rect, Camera? camera = null)
    {
        var screenPoint = rect.Position.AsVector2();
        // Without a camera the ray starts at the point itself, at z 0, and runs along +z, treating
        // world and screen as the same space.
        var ray = camera?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        // The plane passes through the rectangle's position with Forward as its normal. From
        // origin z 0 along +z to a plane at z 5 facing z, this is 5 / 1 = 5. A ray parallel to the
        // plane makes the divisor zero and gives no finite point.
        var distance = Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / Vector3.Dot(ray.Direction, rect.Forward);
        return ray.Origin + ray.Direction * distance;
    }

    /// <summary>
    /// The X distance between corners 0 and 2 includes the scale of the parents, unlike Size; it is
    /// the true width only while the rectangle lies along the world's X axis.
    /// </summary>
    private static float WorldWidth(RectTransform rect)
    {
        // Lives on the stack, so a call allocates nothing on the heap for the corners.
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return corners[2].X - corners[0].X;
    }
}
