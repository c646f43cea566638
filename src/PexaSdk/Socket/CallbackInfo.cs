namespace Pexa;

public enum ConnectionEvents
{
    Connected,
    Disconnected,
    Error,
}

/// <summary>Something that happened on the socket: a named event from the server, or else a change of the connection.</summary>
/// <param name="Payload">The event as JSON, the reason for a disconnection or the text of an error.</param>
public sealed record SocketPacket(string? Event, ConnectionEvents? EventType, string Payload);

public delegate void SocketCallback(SocketManager socket, SocketPacket packet, object?[] args);

/// <summary>A callback and what it listens for.</summary>
public sealed class CallbackInfo
{
    public CallbackInfo(string eventName, SocketCallback callback) => (Event, Callback) = (eventName, callback);

    public CallbackInfo(ConnectionEvents eventType, SocketCallback callback) => (EventType, Callback) = (eventType, callback);

    public string? Event { get; }

    public ConnectionEvents? EventType { get; }

    public SocketCallback Callback { get; }
}
