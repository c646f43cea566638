using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Pexa.Tests;

/// <summary>The Socket.IO server in the SocketServer folder, running as a child process.</summary>
internal sealed class SocketServer : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<JsonNode> _heard = new();

    public SocketServer()
    {
        _process = Process.Start(new ProcessStartInfo("node", "server.js")
        {
            WorkingDirectory = Folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Url = $"http://127.0.0.1:{_process.StandardOutput.ReadLine()}/socket.io/";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public static string Folder => typeof(SocketServer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "SocketServerFolder").Value!;

    public string Url { get; }

    /// <summary>The payloads received so far under an event name.</summary>
    public JsonNode[] Heard(string eventName) =>
        [.. _heard.Where(line => (string?)line["event"] == eventName).Select(line => line["data"]!)];

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
    }

    private void Listen()
    {
        while (_process.StandardOutput.ReadLine() is { } line) _heard.Enqueue(JsonNode.Parse(line)!);
    }
}

/// <summary>A test that needs the <see cref="SocketServer"/>, and is skipped where that is not installed.</summary>
public sealed class SocketServerFactAttribute : FactAttribute
{
    public SocketServerFactAttribute()
    {
        if (!Directory.Exists(Path.Combine(SocketServer.Folder, "node_modules", "socket.io")))
        {
            Skip = "The socket.io server is not installed: run `npm ci` in tests/PexaSdk.Tests/SocketServer.";
        }
    }
}
