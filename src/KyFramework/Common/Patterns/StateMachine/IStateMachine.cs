namespace KyFramework;

/// <summary>One state of a <see cref="StateMachine{TLabel}"/>, as an object.</summary>
public interface IStateMachine
{
    /// <summary>Called once, when the state is added.</summary>
    void Init();

    void OnStart();

    void OnUpdate();

    void OnStop();
}
