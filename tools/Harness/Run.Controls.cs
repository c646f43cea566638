namespace Harness;

public sealed partial class Run
{
    /// <summary>The control of that name that a pointer would reach now, or null.</summary>
    public static GameObject? Reachable(string name) =>
        Canvas.All.SelectMany(canvas => canvas.GameObject.GetAllInChildren<RectTransform>())
            .Select(rect => rect.GameObject)
            .FirstOrDefault(control => control.Name == name && Pointer.CanReach(control, out _));

    /// <summary>Every control that a pointer would reach now.</summary>
    public static List<GameObject> ReachableControls() =>
    [
        .. Canvas.All.SelectMany(canvas => canvas.GameObject.GetAllInChildren<IPointerHandler>())
            .Select(handler => ((Component)handler).GameObject)
            .Distinct()
            .Where(control => Pointer.CanReach(control, out _)),
    ];

    /// <summary>Whether some active text on a canvas contains these words.</summary>
    public static bool Shows(string words) =>
        Canvas.All.SelectMany(canvas => canvas.GameObject.GetAllInChildren<Text>()).Any(text => text.Value.Contains(words));

    /// <summary>Waits until a pointer would reach the control, then clicks it there.</summary>
    public void Click(GameObject control, float seconds = 10)
    {
        var point = Vector2.Zero;
        Until(() => Pointer.CanReach(control, out point), seconds, $"{control} to come within reach");
        Click(point);
    }

    /// <summary>Waits for a control of that name to come within reach, then clicks it. Buttons are named after their captions.</summary>
    public void Click(string name, float seconds = 10)
    {
        Until(() => Reachable(name) != null, seconds, $"a control named \"{name}\" within reach");
        Click(Reachable(name)!);
    }
}
