/*
 * Joins a SocketManager to typed messages. SetUp creates the manager when first needed, hooks the
 * connection events and registers this object; Connect opens it, and OnUpdate has it deliver what
 * has arrived. Sending takes the event name from the message's type, while receiving uses bindings
 * that Register builds by reflection from an object's public methods. Subclasses follow the
 * connection through the virtual hooks and must call the base ones to keep isConnected right.
 */
using System.Reflection;
using System.Text.Json;
using com.pexa.sdk.message;

namespace Pexa;

/// <summary>A connection to a socket server that sends and receives messages by the event name on their type.</summary>
public class SocketConnection : Behaviour
{
    /// <summary>Extra query parameters, sent with the connection.</summary>
    public Dictionary<string, string> headers = [];

    /// <summary>
    /// Read once, when SetUp creates the manager; a later change has no effect.
    /// </summary>
    public string serverAddress = "http://localhost:8888/socket.io/";
    public bool autoConnect = true;

    protected SocketManager? socketManager;

    /// <summary>
    /// Keeps the very CallbackInfo objects given to On, so that UnRegister can hand the same ones
    /// to Off.
    /// </summary>
    private readonly Dictionary<object, List<CallbackInfo>> callbacks = [];
    private bool connect;
    private bool quitting;
    private bool isConnected;
    private bool _wasConnected;

    public bool IsConnected() => isConnected;

    /// <summary>Opens the connection, the first time it is called.</summary>
    public void Connect()
    {
        if (!connect)
        {
            connect = true;
            SetUp().Open();
        }
    }

    public void Disconnect() => socketManager?.Close();

    public void Send(object? message)
    {
        // The runtime type decides, so a message held in an object variable still finds its
        // EventIO.
        if (message?.GetType().GetCustomAttribute<EventIO>() is { } carrier)
        {
            Send(carrier.Name, message);
        }
        else if (message is not null)
        {
            Log.Info($"Emit unknown event: {message.GetType()}");
        }
    }

    public void Send(string eventName, object? payload)
    {
        // Before SetUp has run there is no manager, and the message is dropped, not queued.
        if (payload is not null) socketManager?.Emit(eventName, payload);
    }

    /// <summary>Binds each public method of the object that takes one message, or one <see cref="ConnectionEvents"/>.</summary>
    public void Register(object obj)
    {
        var manager = SetUp();
        // Tested after SetUp, because SetUp may just have registered this same object; a second
        // binding would call its handlers twice.
        if (!callbacks.ContainsKey(obj))
        {
            // GetMethods returns public methods, inherited ones included, so a subclass's handlers
            // are found when the base registers itself.
            callbacks[obj] = [.. obj.GetType().GetMethods().SelectMany(method => Bind(obj, method))];
            callbacks[obj].ForEach(manager.On);
        }
    }

    public void UnRegister(object obj)
    {
        if (callbacks.Remove(obj, out var bound)) bound.ForEach(SetUp().Off);
    }

    protected override void OnWake() => GameObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        SetUp();
        if (autoConnect) Connect();
    }

    protected override void OnUpdate() => socketManager?.Deliver();

    protected override void OnQuit() => quitting = true;

    protected override void OnDestroy()
    {
        if (quitting) Disconnect();
    }

    protected virtual void OnServerConnect(SocketManager socket, SocketPacket packet, object?[] args) => isConnected = true;

    protected virtual void OnReconnect(SocketManager socket, SocketPacket packet, object?[] args) => isConnected = true;

    protected virtual void OnServerDisconnect(SocketManager socket, SocketPacket packet, object?[] args) => isConnected = false;

    protected virtual void OnError(SocketManager socket, SocketPacket packet, object?[] args)
    {
    }

    private SocketManager SetUp()
    {
        if (socketManager is null)
        {
            socketManager = new SocketManager(new Uri(serverAddress), headers, new JsonEncoder());
            socketManager.On(new CallbackInfo(ConnectionEvents.Connected, OnConnected));
            socketManager.On(new CallbackInfo(ConnectionEvents.Disconnected, OnServerDisconnect));
            socketManager.On(new CallbackInfo(ConnectionEvents.Error, OnError));
            // Register calls SetUp again. The manager is assigned by now, so that inner call
            // returns at once; registering before the assignment would recurse without end.
            Register(this);
        }

        return socketManager;
    }

    private void OnConnected(SocketManager socket, SocketPacket packet, object?[] args)
    {
        // The next connection names this one, so that the server can carry the session over.
        socket.SetQuery("session", socket.Id);
        // The first connection goes to OnServerConnect and later ones to OnReconnect. The hook is
        // chosen before the flag changes, and the flag is set before the hook runs, so a hook that
        // throws still counts as connected once.
        SocketCallback hook = _wasConnected ? OnReconnect : OnServerConnect;
        _wasConnected = true;
        hook(socket, packet, args);
    }

    private static IEnumerable<CallbackInfo> Bind(object target, MethodInfo method)
    {
        // A method with no parameter or several gives no binding. ReceiveMyRank(SCMyRank) gives
        // one, for "my_rank".
        if (method.GetParameters() is not [{ ParameterType: var type }]) return [];

        if (type.GetCustomAttribute<EventIO>() is { } carrier)
        {
            return [new CallbackInfo(carrier.Name, (_, _, args) => Call(ReadMessage(args, type)))];
        }

        // A ConnectionEvents parameter gives one binding for each enum value, and each passes its
        // own value to the method.
        return type == typeof(ConnectionEvents)
            ? Enum.GetValues<ConnectionEvents>().Select(change => new CallbackInfo(change, (_, _, _) => Call(change)))
            : [];

        // The flag lets a handler's exception through as itself, not wrapped in a
        // TargetInvocationException, so callers can catch its real type.
        void Call(object argument) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null);
    }

    /// <summary>
    /// The decoded argument has no message type yet, so it is written back to JSON and read again
    /// as the wanted one. Later arguments are ignored. With none, or a null first one, the JSON is
    /// "null", the read gives null and the exception is thrown.
    /// </summary>
    private static object ReadMessage(object?[] args, Type type) =>
        Wire.FromJson(Wire.ToJson(args.FirstOrDefault()), type) ?? throw new JsonException($"The event carries no {type.Name}.");
}
