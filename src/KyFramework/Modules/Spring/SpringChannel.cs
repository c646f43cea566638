namespace KyFramework.Spring;

/// <summary>Springs one vector of a transform, stepping it in game time until it rests.</summary>
internal sealed class SpringChannel(SpringTransformBehaviour owner, Func<Vector3> read, Action<Vector3> write)
{
    private readonly SpringVector3 _spring = new();
    private readonly CancelToken _cts = new();
    private bool _isStepping;

    private bool IsAtRest => _spring.CurrentVelocity.LengthSquared() == 0;

    public void SpringTo(Vector3? start, Vector3 end)
    {
        Tune();
        if (IsAtRest)
            Launch(start ?? read(), end, Vector3.Zero);
        else
            _spring.UpdateEndValue(end);

        StartStepping();
    }

    public void Nudge(Vector3 amount)
    {
        Tune();
        if (IsAtRest)
        {
            Launch(read(), read(), amount);
            StartStepping();
            return;
        }

        _spring.UpdateEndValue(_spring.EndValue, _spring.CurrentVelocity + amount);

        // A spring that was stopped in mid-swing still has its velocity, but nothing steps it.
        if (!_isStepping)
            StartStepping();
    }

    public void Stop()
    {
        _cts.Cancel();
        _isStepping = false;
    }

    private void Tune() => (_spring.Damping, _spring.Stiffness) = (owner.Damping, owner.Stiffness);

    private void Launch(Vector3 start, Vector3 end, Vector3 velocity)
    {
        _spring.Reset();
        (_spring.StartValue, _spring.EndValue, _spring.InitialVelocity) = (start, end, velocity);
    }

    private void StartStepping()
    {
        Stop();
        _isStepping = true;
        SpringValueAsync(_cts.Token).Forget();
    }

    private async FrameTask SpringValueAsync(CancellationToken token)
    {
        while (true)
        {
            write(_spring.Evaluate(Clock.Delta));

            // The spring is asked rather than the transform, which gives angles back in other terms: 350 for -10.
            if (Clock.Delta > 0 && Vector3.DistanceSquared(_spring.CurrentValue, _spring.EndValue) == 0)
                break;

            await Wait.NextFrame(token);
        }

        _spring.Reset();
        _isStepping = false;
    }
}
