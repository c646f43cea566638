using System.Net.WebSockets;
using SocketIOClient.Protocol.WebSocket;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Pexa;

/// <summary>
/// The socket library reconnects only after a transport error. It overlooks a server that closes in good order or falls silent,
/// and would count as connected for ever; this makes an error of both.
/// </summary>
internal sealed class WatchedWebSocket(SystemClientWebSocket socket) : IWebSocketClient
{
    /// <summary>A living server pings several times within this.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(2);

    public WebSocketState State => socket.State;

    public async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken token)
    {
        var received = await socket.ReceiveAsync(buffer, token).WaitAsync(LongestSilence, token).ConfigureAwait(false);
        return State == WebSocketState.CloseReceived ? throw new WebSocketException("The server closed the connection.") : received;
    }

    public Task ConnectAsync(Uri uri, CancellationToken token) => socket.ConnectAsync(uri, token);

    public Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType type, bool endOfMessage, CancellationToken token) =>
        socket.SendAsync(buffer, type, endOfMessage, token);

    public Task CloseAsync(WebSocketCloseStatus status, string description, CancellationToken token) =>
        socket.CloseAsync(status, description, token);

    public void SetDefaultHeader(string name, string value) => socket.SetDefaultHeader(name, value);

    public void Dispose() => socket.Dispose();
}
