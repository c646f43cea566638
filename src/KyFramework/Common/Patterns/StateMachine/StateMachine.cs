namespace KyFramework;

/// <summary>Labelled states with enter, step and leave callbacks. The owner steps it by calling <see cref="Update"/>.</summary>
public class StateMachine<TLabel> where TLabel : notnull
{
    private readonly Dictionary<TLabel, State> stateDictionary = [];
    private State? currentState;
    private State? previousState;

    public event Action? OnStateChanged;

    /// <summary>
    /// Setting it leaves the old state and enters the new one, even when they are the same. Enter and step callbacks may set it;
    /// leave callbacks must not.
    /// </summary>
    public TLabel CurrentState
    {
        get => Current.Label;
        set
        {
            previousState = currentState;
            currentState?.OnStop?.Invoke();
            currentState = stateDictionary[value];
            currentState.OnStart?.Invoke();
            OnStateChanged?.Invoke();
        }
    }

    /// <summary>The current label until there has been a second change.</summary>
    public TLabel PreviousState => (previousState ?? Current).Label;

    private State Current => currentState ?? throw new InvalidOperationException("The machine has not entered a state yet.");

    /// <summary>Replaces any state of that label; if that one is current, it keeps its old callbacks until the next change.</summary>
    public void AddState(TLabel label, Action? onStart = null, Action? onUpdate = null, Action? onStop = null) =>
        stateDictionary[label] = new State(label, onStart, onUpdate, onStop);

    public void AddState(TLabel label, IStateMachine stateMachine)
    {
        stateMachine.Init();
        AddState(label, stateMachine.OnStart, stateMachine.OnUpdate, stateMachine.OnStop);
    }

    /// <summary>A state that runs another machine inside it. Leaving it does not touch the inner machine.</summary>
    public void AddState<TSubStateLabel>(TLabel label, StateMachine<TSubStateLabel> subMachine, TSubStateLabel subMachineStartState)
        where TSubStateLabel : notnull =>
        AddState(label, () => subMachine.CurrentState = subMachineStartState, subMachine.Update);

    public void Update() => currentState?.OnUpdate?.Invoke();

    public override string? ToString() => CurrentState.ToString();

    private sealed record State(TLabel Label, Action? OnStart, Action? OnUpdate, Action? OnStop);
}
