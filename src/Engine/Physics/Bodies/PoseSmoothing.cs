namespace Engine;

/// <summary>
/// Lets a transform hold its true pose during physics steps and one between the last two steps while it is drawn.
/// A pose that someone else writes in between is kept, as a teleport.
/// </summary>
internal sealed class PoseSmoothing(Transform transform)
{
    private (Vector3 Position, Quaternion Rotation) _from, _to, _written;
    private bool _isMoving;

    /// <summary>Moves the transform to its world pose for the end of this step.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (!_isMoving || Local != _written) _from = Local;
        transform.SetPose(position, rotation);
        _to = _written = Local;
        _isMoving = _from != _to;
    }

    public void Show(float fraction)
    {
        if (_isMoving && Local == _written)
            Write(Vector3.Lerp(_from.Position, _to.Position, fraction), Quaternion.Slerp(_from.Rotation, _to.Rotation, fraction));
    }

    /// <summary>Leaves the transform at its true pose.</summary>
    public void Stop()
    {
        if (!_isMoving) return;

        _isMoving = false;
        (Vector3 position, Quaternion rotation) = Local;
        Write(position == _written.Position ? _to.Position : position, rotation == _written.Rotation ? _to.Rotation : rotation);
    }

    private (Vector3 Position, Quaternion Rotation) Local => (transform.LocalPosition, transform.LocalRotation);

    private void Write(Vector3 position, Quaternion rotation)
    {
        (transform.LocalPosition, transform.LocalRotation) = (position, rotation);
        _written = Local;
    }
}
