namespace Pexa;

/// <summary>A request that waits its turn. Its address was built when it was made, so a later redirect does not move it.</summary>
public sealed class UrlEntry(string url, int retryCount)
{
    public readonly string url = url;
    public int retryCount = retryCount;
}
