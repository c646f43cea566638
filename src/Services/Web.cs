using System.Diagnostics.CodeAnalysis;

namespace Services;

/// <summary>Web requests, made away from the main thread so that no server can hold up a frame.</summary>
public static class Web
{
    private const int MaxReplyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    /// <summary>The body of the reply to a GET, or null after any transport or HTTP failure.</summary>
    public static Task<string?> GetText(string url) => GetText(url, Timeout.InfiniteTimeSpan);

    /// <inheritdoc cref="GetText(string)"/>
    public static Task<string?> GetText(string url, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            return await s_client.Value.GetStringAsync(url, deadline.Token);
        }
        catch (Exception)
        {
            // A hostile reply can fail in many ways (status, size, charset, a redirect to nowhere); all mean "no reply".
            return null;
        }
    });

    /// <summary>Whether nobody on the way can read what is sent there: HTTPS, or HTTP that stays on this device.</summary>
    public static bool IsPrivateAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
