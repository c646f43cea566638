namespace Content;

/// <summary>The nine points of a rectangle that a child can be pinned to.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places a piece of interface inside the initialiser that builds it. A piece starts in the middle of its parent.</summary>
public static class Placing
{
    extension(GameObject piece)
    {
        public RectTransform Rect => (RectTransform)piece.Transform;

        /// <summary>Give the size before pinning.</summary>
        public GameObject Sized(float width, float height)
        {
            piece.Rect.Size = new Vector2(width, height);
            return piece;
        }

        /// <summary>Moves the piece right and up from where it is.</summary>
        public GameObject Moved(float x, float y)
        {
            piece.Rect.AnchoredPosition += new Vector2(x, y);
            return piece;
        }

        /// <summary>
        /// Sets the piece against an <see cref="Edge"/> of its parent, with margins measured inward (right and up on an axis where
        /// it is centred). It still turns and scales about its own middle.
        /// </summary>
        public GameObject Pinned(Vector2 edge, float x = 0, float y = 0)
        {
            var rect = piece.Rect;
            rect.AnchorMin = rect.AnchorMax = edge;
            rect.AnchoredPosition = new Vector2(edge.X > 0.5f ? -x : x, edge.Y > 0.5f ? -y : y) + (rect.Pivot - edge) * rect.Size;
            return piece;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public GameObject Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        public GameObject Stretched(float left, float top, float right, float bottom)
        {
            var rect = piece.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return piece;
        }

        /// <summary>Turned clockwise.</summary>
        public GameObject Tilted(float degrees) => piece.Turned(0, 0, -degrees);

        /// <summary>Lets keys press the control, while a pointer could.</summary>
        public GameObject OnKey(params Key[] keys) => piece.With(new KeyBinding { Keys = keys });

        /// <summary>Names the piece's first component of a kind, on it or below it, so that it can be linked.</summary>
        public GameObject Out<T>(out T component) where T : class
        {
            component = piece.GetInChildren<T>(includeInactive: true) ?? throw new ArgumentException($"{piece} holds no {typeof(T).Name}.");
            return piece;
        }

        /// <summary>Adjusts the piece's first component of a kind, on it or below it.</summary>
        public GameObject Set<T>(Action<T> adjust) where T : class
        {
            piece.Out(out T component);
            adjust(component);
            return piece;
        }
    }
}
