namespace Game;

/// <summary>Draws a beam from its object to the first thing in its way. What kills is a collider that the template lays along it.</summary>
public sealed class LaserTracer_Laser : MonoBase
{
    /// <summary>Kept where the beam ends.</summary>
    internal GameObject _hitEffect = null!;

    internal GameObject[] _objDisableWhenDisappear = [];
    internal LayerMask _hitLayerMask;
    internal float _hitOffset = 0.01f;
    internal float _maxLength = 50;

    private LineRenderer? _lineRenderer;
    private bool _laserSaver;
    private bool _updateSaver;
    private ParticleEmitter[] _effects = [];
    private ParticleEmitter[] _hit = [];
    private LaserTracer_LaserMovement? _movement;

    public LaserTracer_LaserMovement Movement => _movement ??= Require<LaserTracer_LaserMovement>();

    /// <summary>Turns it off for good, where it stands.</summary>
    public void DisablePrepare()
    {
        _lineRenderer?.Enabled = false;
        _updateSaver = true;
        Stop(_effects);
        foreach (var part in _objDisableWhenDisappear) part.SetActive(false);
        Movement.StopMove();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _lineRenderer = GetInChildren<LineRenderer>();
        _effects = [.. GameObject.GetAllInChildren<ParticleEmitter>()];
        _hit = [.. _hitEffect.GetAllInChildren<ParticleEmitter>()];
    }

    /// <summary>Back from the pool, it must not show the beam where its last journey ended.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _lineRenderer?.Enabled = false;
        _laserSaver = false;
    }

    protected override void Tick()
    {
        if (_lineRenderer == null || _updateSaver) return;

        _lineRenderer.SetPosition(0, Transform.Position);
        _lineRenderer.SetPosition(1, Trace());
        if (!_lineRenderer.Enabled && !_laserSaver) _lineRenderer.Enabled = _laserSaver = true;
    }

    private static void Stop(ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters) emitter.Stop();
    }

    /// <summary>Finds the beam's end, and has sparks fly there if it meets something.</summary>
    private Vector3 Trace()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, _maxLength, _hitLayerMask))
        {
            Stop(_hit);
            return _hitEffect.Transform.Position = Transform.Position + Transform.Forward * _maxLength;
        }

        _hitEffect.Transform.SetPose(hit.Point + hit.Normal * _hitOffset, Quaternion.Identity);
        foreach (var emitter in _effects)
        {
            if (!emitter.IsEmitting) emitter.Play();
        }

        return hit.Point;
    }
}
