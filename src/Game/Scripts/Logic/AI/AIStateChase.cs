namespace Game;

/// <summary>Runs to the goal, stepping round any character in the way, and gives up after a while.</summary>
public sealed class AIStateChase(AI ai) : IStateMachine
{
    private const float MaxSeconds = 5;
    private const float EvadeDistance = 2;

    private readonly AI _ai = ai;
    private bool _evading;
    private Vector3 _evadePosition;
    private float _timeOut;

    public Action? eventComplete { get; init; }

    public void Init()
    {
    }

    public void OnStart() => (_timeOut, _evading) = (MaxSeconds, false);

    public void OnUpdate()
    {
        _ai.JumpIfNecessery();

        _timeOut -= Clock.Delta;
        if (_timeOut <= 0)
        {
            eventComplete?.Invoke();
            return;
        }

        if (!_evading && _ai.Avoidance.GetCharacterAhead() is { } other) BeginEvading(other.Transform.Position);

        if (_evading) _evading = !_ai.MoveTo(_evadePosition);
        else if (_ai.MoveToGoal()) eventComplete?.Invoke();
    }

    public void OnStop()
    {
    }

    /// <summary>Picks a point on the half circle about the other character that is turned away from the goal.</summary>
    private void BeginEvading(Vector3 other)
    {
        var turn = Quaternion.AngleAxis(Rng.Game.Range(-270f, -90f), Vector3.Up);
        _evadePosition = other + turn * (_ai.PositionGoal - other).Normalized * EvadeDistance;
        _evading = true;
    }
}
