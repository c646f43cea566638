namespace Engine;

/// <summary>Walks the canvases and paints them for the renderer.</summary>
public sealed class UIFrame
{
    // The last part of a sign's range, over which it fades.
    private const float SignFadeShare = 0.15f;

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
                Paint(canvas.Transform, Fade(canvas.Transform.Parent), clip: null);
            }
        }

        return _list;
    }

    /// <summary>The signs that show their fronts to a viewpoint, in metres. The list is reused by the next call.</summary>
    public UIDrawList PaintSigns(Vector3 eye, Quaternion rotation)
    {
        _list.Clear();
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is not { InWorld: true } sign) continue;

            var at = sign.Transform;
            var toSign = at.Position - eye;
            float opacity = Math.Min(1, (1 - toSign.Length() / sign.CullDistance) / SignFadeShare);
            if (sign.NearDistance > 0) opacity = Math.Min(opacity, (Vector3.Dot(toSign, forward) / sign.NearDistance - 1) / SignFadeShare);
            if (opacity <= 0 || Vector3.Dot(toSign, forward) <= 0) continue;

            if (sign.FacesCamera) at.Rotation = rotation;
            if (Vector3.Dot(toSign, at.Forward) > 0) Paint(at, opacity, clip: null);
        }

        return _list;
    }

    /// <summary>What the groups over a canvas inside another leave of its opacity, so that it fades along with them.</summary>
    private static float Fade(Transform? node)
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
