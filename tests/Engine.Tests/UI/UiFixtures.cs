/*
 * Builds the small scenes used by the interface tests and records what the pointer does in them.
 * Objects come from Node and are put under a canvas by OnCanvas, while Witness and DragPad are
 * components that a test attaches and reads back.
 */
namespace Engine.Tests;

internal static class UiFixtures
{
    /// <summary>The middle of the default screen, where a new rectangle lies.</summary>
    public static readonly Vector2 Middle = new(640, 360);

    public static GameObject OnCanvas(params ReadOnlySpan<EngineObject> pieces) => Node("Canvas").With(new Canvas()).With(pieces);

    /// <summary>
    /// With x and y left at zero, the rectangle is centred on Middle.
    /// </summary>
    public static GameObject Node(string name, float width = 100, float height = 100, float x = 0, float y = 0) =>
        new(name, new RectTransform { Size = new(width, height), AnchoredPosition = new(x, y) });

    public static GameObject Cover() => Node("Cover", 2000, 2000).With(new Image { BlocksPointer = true });

    /// <summary>
    /// The cast holds for objects made by Node, which are given a RectTransform.
    /// </summary>
    public static RectTransform RectOf(GameObject piece) => (RectTransform)piece.Transform;

    /// <summary>Writes down what the pointer does to its object.</summary>
    internal sealed class Witness : Component, IPointerDown, IPointerUp, IPointerClick
    {
        private readonly List<string> _seen = [];

        /// <summary>
        /// Empties the record, so the next call tells only what came since.
        /// </summary>
        public string Take()
        {
            string seen = string.Join(' ', _seen);
            _seen.Clear();
            return seen;
        }

        public void OnPointerDown(PointerEvent pointer) => _seen.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _seen.Add("up");

        public void OnPointerClick(PointerEvent pointer) => _seen.Add("click");
    }

    internal sealed class DragPad : Component, IPointerDrag
    {
        public List<Vector2> Steps { get; } = [];

        public void OnDrag(PointerEvent pointer) => Steps.Add(pointer.Delta);
    }
}
