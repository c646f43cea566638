namespace Harness;

public sealed partial class Run
{
    public void Hold(Key key, bool isDown = true) => Input.PostKey(key, isDown);

    public void Release(Key key) => Input.PostKey(key, false);

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
        Frames();
    }

    /// <summary>Clicks within one frame, at a point in pixels from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        Input.PostPointerMove(point);
        Input.PostPointerButton(true);
        Input.PostPointerButton(false);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PostPointerMove(from);
        Input.PostPointerButton(true);
        for (int i = 0; i <= frames; i++)
        {
            Input.PostPointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        Input.PostPointerButton(false);
        Frames();
    }
}
