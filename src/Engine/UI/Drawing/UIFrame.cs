namespace Engine;

/// <summary>Walks the canvases and paints them for the renderer.</summary>
public sealed class UIFrame
{
    // The last part of a sign's range, over which it fades.
    private const float SignFadeShare = 0.15f;

    // Canvas units from the window's edge over which a sign fades out as it comes to the edge.
    private const float EdgeFadeUnits = 24;

    private readonly UIDrawList _list = new();
    private readonly UIPainter _painter;

    public UIFrame() => _painter = new UIPainter(_list);

    /// <summary>Everything on the screen canvases, in pixels. The list is reused by the next call.</summary>
    public UIDrawList PaintScreen()
    {
        _list.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is { InWorld: false } canvas)
            {
                canvas.FitToScreen();
                Paint(canvas.Transform, Opacity(canvas.Transform.Parent), clip: null);
            }
        }

        return _list;
    }

    /// <summary>
    /// The signs that show their fronts to a viewpoint, in metres. The list is reused by the next call. A sign fades out as what it
    /// paints nears an edge of the window, so that none is seen cut by the edge as a camera turns or glides.
    /// </summary>
    public UIDrawList PaintSigns(in Viewpoint viewpoint)
    {
        _list.Clear();
        var viewProjection = viewpoint.ViewProjection;
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is { InWorld: true } sign && SignOpacity(sign, viewpoint) is > 0 and var opacity)
            {
                var mark = _list.Mark;
                Paint(sign.Transform, opacity, clip: null);
                float edge = EdgeShare(_list.Vertices[mark.Vertices..], viewProjection);
                if (edge >= 1) continue;

                _list.Rewind(mark);
                if (edge > 0) Paint(sign.Transform, opacity * edge, clip: null);
            }
        }

        return _list;
    }

    /// <summary>
    /// How opaque a sign is drawn from a viewpoint before the window's edges have their say: it fades out towards the far end of its
    /// range and, if it has one, the near. Turns one that faces the camera.
    /// </summary>
    private static float SignOpacity(Canvas sign, in Viewpoint viewpoint)
    {
        var at = sign.Transform;
        var toSign = at.Position - viewpoint.Eye;
        float ahead = Vector3.Dot(toSign, viewpoint.Forward);
        float opacity = Math.Min(1, (1 - toSign.Length() / sign.CullDistance) / SignFadeShare);
        if (sign.NearDistance > 0) opacity = Math.Min(opacity, (ahead / sign.NearDistance - 1) / SignFadeShare);
        if (opacity <= 0 || ahead <= 0) return 0;

        if (sign.FacesCamera) at.Rotation = viewpoint.Rotation;
        return Vector3.Dot(toSign, at.Forward) > 0 ? opacity : 0;
    }

    /// <summary>What the window's edges leave of the opacity of what a sign has painted, by the edge that it comes nearest.</summary>
    private static float EdgeShare(ReadOnlySpan<UIVertex> painted, in Matrix4x4 viewProjection)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in painted)
        {
            // What lies behind the eye reaches the window's edge.
            var clip = Vector4.Transform(vertex.Position, viewProjection);
            if (clip.W <= 0) return 0;

            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        // In pixels, from the edge that the painted part comes nearest.
        var half = Screen.Size / 2;
        var inset = Vector2.Min((low + Vector2.One) * half, (Vector2.One - high) * half);
        return Math.Clamp(Math.Min(inset.X, inset.Y) / (EdgeFadeUnits * Canvas.ScreenScale), 0, 1);
    }

    /// <summary>
    /// What the groups at a node and over it leave of its opacity: given a canvas's parent, that of a canvas inside another, which
    /// fades along with them.
    /// </summary>
    public static float Opacity(Transform? node)
    {
        float opacity = 1;
        for (; node is not null; node = node.Parent) opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }

    private void Paint(Transform node, float opacity, Rect? clip)
    {
        opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0) return;

        if (node is RectTransform rect)
        {
            PaintGraphics(rect, opacity, clip);
            if (node.Get<Mask>() is { Enabled: true })
            {
                clip = Overlap(clip ?? Screen.SafeArea, Cover(rect));
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (child.GameObject.IsActiveSelf && child.Get<Canvas>() is null)
            {
                Paint(child, opacity, clip);
            }
        }
    }

    private void PaintGraphics(RectTransform node, float opacity, Rect? clip)
    {
        var components = node.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic && !IsMaskedOut(node, clip))
            {
                _painter.Placement = node.LocalToWorld;
                _painter.Opacity = opacity * graphic.Alpha;
                _painter.Clip = clip;
                _painter.Offset = Matrix3x2.Identity;
                graphic.Paint(_painter, node.Rect);
            }
        }
    }

    private static bool IsMaskedOut(RectTransform node, Rect? clip) =>
        clip is { } mask && Overlap(mask, Cover(node)) is { Width: <= 0 } or { Height: <= 0 };

    private static Rect Cover(RectTransform node)
    {
        var a = node.ScreenPointAt(Vector2.Zero);
        var b = node.ScreenPointAt(Vector2.One);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
