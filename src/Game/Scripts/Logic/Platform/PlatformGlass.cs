namespace Game;

/// <summary>Holds a pane of glass, and puts a fresh one in its place after each break.</summary>
public sealed class PlatformGlass : Behaviour
{
    /// <summary>A breakable pane is a trigger: a character falls into it, and that breaks it.</summary>
    internal bool _isBreakable;
    internal PlatformBreakable _prefab = null!;
    internal float _respawnDelay = 2;
    internal AudioConfig[] _sfxBroken = [];

    private PlatformBreakable? _current;
    private Tween? _tween;

    protected override void OnStart()
    {
        if (GetInChildren<PlatformBreakable>() is { } pane) Adopt(pane);
        PutPaneInPlace();
    }

    private PlatformBreakable Adopt(PlatformBreakable pane)
    {
        pane.onBreak += OnBreak;
        return _current = pane;
    }

    private void PutPaneInPlace()
    {
        if (_current is { isBroken: true })
        {
            _current.GameObject.Destroy();
            _current = null;
        }

        PlatformBreakable pane = _current.IsAlive() ? _current : Adopt(_prefab.Clone(Transform));
        pane.Transform.LocalScale = Vector3.One;
        pane.Transform.LocalPosition = Vector3.Zero;
        pane.Require<BoxCollider>().IsTrigger = _isBreakable;
    }

    private void OnBreak()
    {
        AudioManager.Play(_sfxBroken.GetRandom()).SetPosition(Transform.Position);
        _tween?.Kill();
        _tween = Tween.After(_respawnDelay, PutPaneInPlace).InRealTime().TiedTo(this);
    }
}
