/*
 * Works out a sprite's world size, the scale that fits it to a wanted size, and its texture
 * coordinates. World sizes come from Bounds; the GetUVs overloads take theirs from UVRect, which
 * divides pixels by the texture's dimensions. A flip swaps opposite edges in GetUVs and reverses
 * the shift in FixPosByPivot, so a flipped sprite needs the same flags in both calls.
 */
namespace KyFramework;

/// <summary>A sprite's size in the world and its place in its texture.</summary>
public static class ExtensionsSprite
{
    public static float GetWidth(this Sprite sprite) => sprite.Bounds.Size.X;

    public static float GetHeight(this Sprite sprite) => sprite.Bounds.Size.Y;

    /// <summary>The scale that gives the sprite that size; keeping its aspect, the one that makes it cover that size.</summary>
    public static Vector3 GetScale(this Sprite sprite, Vector2 desireSize, bool preserveAspect = false)
    {
        // A 2 by 1 sprite wanted at 4 by 4 gets (2, 4). Keeping the aspect takes the larger
        // factor, 4, for both axes, so it becomes 8 by 4 and covers the area.
        var scale = desireSize / new Vector2(sprite.GetWidth(), sprite.GetHeight());
        return new Vector3(preserveAspect ? new Vector2(Math.Max(scale.X, scale.Y)) : scale, 1);
    }

    public static Vector3 GetScale(this Sprite sprite, float desireWidth, float desireHeight, bool preserveAspect = false) =>
        sprite.GetScale(new Vector2(desireWidth, desireHeight), preserveAspect);

    /// <summary>
    /// Keeps the aspect: a 2 by 1 sprite at width 6 is 6 / 2 * 1 = 3 high.
    /// </summary>
    public static float GetFixedHeight(this Sprite sprite, float width) => width / sprite.GetWidth() * sprite.GetHeight();

    public static float GetFixedWidth(this Sprite sprite, float height) => height / sprite.GetHeight() * sprite.GetWidth();

    /// <summary>
    /// Gives Pivot unchanged; FixPosByPivot relies on it being a fraction of the size, with (0.5,
    /// 0.5) as the centre.
    /// </summary>
    public static Vector2 NormalizedPivot(this Sprite sprite) => sprite.Pivot;

    /// <summary>
    /// Flipping exchanges the two values of an axis, so after flipX left is normally greater than
    /// right and the image is mirrored when mapped on to an unflipped rectangle.
    /// </summary>
    public static void GetUVs(
        this Sprite sprite, out float left, out float top, out float right, out float bottom, bool flipX = false, bool flipY = false)
    {
        var (min, size) = UVRect(sprite);
        (left, bottom, right, top) = (min.X, min.Y, min.X + size.X, min.Y + size.Y);
        if (flipX)
            Swap(ref left, ref right);
        if (flipY)
            Swap(ref top, ref bottom);
    }

    /// <summary>The corners: bottom left, top left, bottom right, top right.</summary>
    public static void GetUVs(this Sprite sprite, out Vector2 uv0, out Vector2 uv1, out Vector2 uv2, out Vector2 uv3)
    {
        // The explicit float types select the overload with edges, since this method has four out
        // parameters too.
        sprite.GetUVs(out float left, out float top, out float right, out float bottom);
        (uv0, uv1, uv2, uv3) = (new(left, bottom), new(left, top), new(right, bottom), new(right, top));
    }

    public static void GetUVs(this Sprite sprite, out Vector2 uv0, out Vector2 uvSize)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        (uv0, uvSize) = UVRect(sprite);
    }

    /// <summary>Shifts a centred rectangle so that the sprite's pivot lands where the centre was.</summary>
    public static void FixPosByPivot(
        this Sprite sprite, ref float left, ref float top, ref float right, ref float bottom, bool flipX = false, bool flipY = false)
    {
        var flip = new Vector2(flipX ? -1 : 1, flipY ? -1 : 1);
        // The shift is the size times the pivot's distance from the centre. For edges -1 and 1 and
        // pivot x 0 it is 2 * 0.5 = 1, giving 0 to 2 with the pivot at 0; flipX makes it -1,
        // giving -2 to 0. The height is top minus bottom, so top must be the larger.
        var shift = new Vector2(right - left, top - bottom) * (new Vector2(0.5f) - sprite.NormalizedPivot()) * flip;
        left += shift.X;
        right += shift.X;
        top += shift.Y;
        bottom += shift.Y;
    }

    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    /// <summary>
    /// Without a texture both vectors are zero, so callers get coordinates of 0 and no exception.
    /// </summary>
    private static (Vector2 Min, Vector2 Size) UVRect(Sprite sprite)
    {
        if (sprite.Texture is not { } texture)
            return default;

        // Dividing by the texture's size turns pixels into fractions: x 32 in a texture 128 wide
        // is 0.25. Offset moves the corner but does not change the size.
        var pixels = new Vector2(texture.Width, texture.Height);
        return ((sprite.Rect.Min + sprite.Offset) / pixels, sprite.Rect.Size / pixels);
    }
}
