namespace KyFramework;

/// <summary>Destroys or deactivates its object a fixed game time after each enable.</summary>
public sealed class GameObjectAutoDestruct : MonoBase
{
    internal float _delay;
    internal bool _deactiveOnly;

    private Tween? _tween;

    /// <summary>Raised at every disable, whatever caused it.</summary>
    public event Action<GameObject>? EventDestruct;

    protected override void OnEnable()
    {
        base.OnEnable();
        _tween = Tween.After(_delay, Remove);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Killed first: a listener may hand the object to a pool that enables it again.
        _tween?.Kill();
        EventDestruct?.Invoke(GameObject);
    }

    private void Remove()
    {
        if (_deactiveOnly)
            GameObject.SetActive(false);
        else
            GameObject.Destroy();
    }
}
