/*
 * Lets a single-threaded owner use a Socket.IO client whose work runs on pool threads. Two
 * structures join the sides: library events and failures are queued in the inbox until Deliver
 * runs the callbacks on its caller's thread, while Emit and Close append to a chain of tasks that
 * runs one send after another. The callback list and the chain's tail have no lock, so On, Off,
 * Deliver, Emit and Close belong on one thread.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Pexa;

/// <summary>A Socket.IO connection for the main thread: the network runs on pool threads, callbacks in <see cref="Deliver"/>.</summary>
public sealed class SocketManager
{
    private readonly SocketIO _socket;
    private readonly JsonEncoder _encoder;
    private readonly ConcurrentQueue<SocketPacket> _inbox = new();
    private readonly List<CallbackInfo> _callbacks = [];
    private readonly CancellationTokenSource _closed = new();
    private Task _outbox = Task.CompletedTask;

    public SocketManager(Uri address, IReadOnlyDictionary<string, string> query, JsonEncoder encoder)
    {
        _encoder = encoder;
        // An address with its own path, such as one ending in /game/, keeps it as the Socket.IO
        // path, and a bare host gets /socket.io/. The socket itself is given only the root.
        var options = new SocketIOOptions
        {
            Path = address.AbsolutePath == "/" ? "/socket.io/" : address.AbsolutePath,
            Transport = TransportProtocol.WebSocket,
            ReconnectionAttempts = int.MaxValue,
            Query = [],
        };
        _socket = new SocketIO(
            new Uri(address, "/"),
            options,
            parts => parts.AddScoped<SystemClientWebSocket>().AddScoped<IWebSocketClient, WatchedWebSocket>());
        foreach (var (name, value) in query)
        {
            SetQuery(name, value);
        }

        _socket.OnConnected += (_, _) => Post(ConnectionEvents.Connected, "");
        _socket.OnDisconnected += (_, reason) => Post(ConnectionEvents.Disconnected, reason);
        _socket.OnError += (_, error) => Post(ConnectionEvents.Error, error);
        _socket.OnReconnectError += (_, error) => Post(ConnectionEvents.Error, error.Message);
        _socket.OnAny((name, context) =>
        {
            // Stored undecoded, so that the encoder runs on Deliver's thread and not on the
            // network's.
            _inbox.Enqueue(new SocketPacket(name, null, context.RawText));
            return Task.CompletedTask;
        });
    }

    public string? Id => _socket.Id;

    /// <summary>Sets a query parameter for the connections still to come.</summary>
    public void SetQuery(string name, string? value) => _socket.Options.Query![name] = value;

    public void On(CallbackInfo callback) => _callbacks.Add(callback);

    public void Off(CallbackInfo callback) => _callbacks.Remove(callback);

    /// <summary>
    /// Connecting does not go through the outbox, so an Emit made meanwhile is not held back until
    /// the connection stands.
    /// </summary>
    public void Open() => Task.Run(() => Guarded(() => _socket.ConnectAsync(_closed.Token)));

    public void Close()
    {
        // Reconnection goes off first, so that the disconnect is not followed by a new attempt.
        // Cancelling also silences Guarded, and it is final: a later Open would pass a token
        // already cancelled. The disconnect itself waits behind the emits already queued.
        _socket.Options.Reconnection = false;
        _closed.Cancel();
        Enqueue(_socket.DisconnectAsync);
    }

    /// <summary>Sends the payload as it is now, after all that was emitted before. Without a connection it is lost.</summary>
    public void Emit(string eventName, object payload)
    {
        // Encoding here, not in the queued step, fixes the payload before the caller can change
        // it. The wrapping array makes it the event's single argument.
        var args = Wire.FromJson<object[]>(_encoder.Encode([payload]))!;
        Enqueue(() => _socket.Connected ? _socket.EmitAsync(eventName, args) : Task.CompletedTask);
    }

    /// <summary>Runs the callbacks for all that has arrived. One that fails is logged and stops no other.</summary>
    public void Deliver()
    {
        while (_inbox.TryDequeue(out var packet))
        {
            // The copy lets a callback call On or Off during the loop; the change counts from the
            // next packet.
            foreach (var listener in _callbacks.ToArray())
            {
                if (listener.Event == packet.Event && listener.EventType == packet.EventType) Call(listener.Callback, packet);
            }
        }
    }

    /// <summary>
    /// The text ["move",3] reaches the callback as the one value 3; a connection change brings no
    /// values, only the packet. Decoding happens inside the try, so malformed text is logged as
    /// well.
    /// </summary>
    private void Call(SocketCallback callback, SocketPacket packet)
    {
        try
        {
            // An event's array starts with its name.
            callback(this, packet, packet.Event is null ? [] : [.. _encoder.Decode(packet.Payload).Skip(1)]);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private void Post(ConnectionEvents change, string detail) => _inbox.Enqueue(new SocketPacket(null, change, detail));

    /// <summary>
    /// Unwrap makes the tail end when the send has ended, not when it has merely started; without
    /// it sends could overlap. Guarded catches failures, so one failed send does not stop those
    /// behind it.
    /// </summary>
    private void Enqueue(Func<Task> send) => _outbox = _outbox.ContinueWith(_ => Guarded(send), TaskScheduler.Default).Unwrap();

    private async Task Guarded(Func<Task> operation)
    {
        try
        {
            await operation();
        }
        catch (Exception error)
        {
            if (!_closed.IsCancellationRequested) Post(ConnectionEvents.Error, error.Message);
        }
    }
}
