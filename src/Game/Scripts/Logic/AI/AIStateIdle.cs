namespace Game;

/// <summary>Keeps steering to the last goal until the time is up or a watched object comes near.</summary>
public sealed class AIStateIdle(AI ai) : IStateMachine
{
    private readonly AI _ai = ai;
    private float _time;
    private float _timeOut;
    private Transform? _target;
    private float _targetDistance;

    /// <summary>Raised only on firm ground, so that the next order never comes in mid-air.</summary>
    public Action? eventComplete { get; init; }

    public void Construct(float timeOut, Transform? target, float targetDistance) =>
        (_timeOut, _target, _targetDistance) = (timeOut, target, targetDistance);

    public void Init()
    {
    }

    public void OnStart() => _time = 0;

    public void OnUpdate()
    {
        _ai.JumpIfNecessery();
        _ai.MoveToGoal();

        _time += Clock.Delta;
        if (_time >= _timeOut) Complete();
        if (_target.IsAlive() && Vector3.Distance(_ai.Character.Transform.Position, _target.Position) < _targetDistance) Complete();
    }

    public void OnStop()
    {
    }

    private void Complete()
    {
        if (_ai.Character.Motor.Ground.IsStable) eventComplete?.Invoke();
    }
}
