namespace KyFramework;

/// <summary>A cancellation source that can be used again: after <see cref="Cancel"/> the next token is a fresh one.</summary>
public sealed class CancelToken
{
    private CancellationTokenSource? _cancelTokenSource;

    public CancellationToken Token => (_cancelTokenSource ??= new CancellationTokenSource()).Token;

    public void Cancel()
    {
        // Forgotten first, so that work which reacts to the cancellation by starting over gets a live token.
        using var source = _cancelTokenSource;
        _cancelTokenSource = null;
        source?.Cancel();
    }
}
