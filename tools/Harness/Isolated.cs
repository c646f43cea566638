using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Harness;

/// <summary>
/// The game keeps process-wide state, so each run gets a process of its own. Load contexts would do too, but hundreds of them
/// queue on the runtime's locks and take ten times as long.
/// </summary>
public static class Isolated
{
    /// <summary>
    /// Runs the body in a new process, then ends its <see cref="Harness.Run"/>, failing if that logged an error.
    /// The body may capture plain values: numbers, texts, enumerations, vectors and other structs, and arrays of these.
    /// Anything else fails the call before the run begins, naming the capture.
    /// </summary>
    public static void Run(Action body) => Send(body);

    /// <inheritdoc cref="Run(Action)"/>
    /// <returns>The body's result, which must be a plain value too. Another fails the run, naming its type.</returns>
    public static T Run<T>(Func<T> body) => (T)Luggage.Unpack(Send(body), typeof(T))!;

    private static JsonNode? Send(Delegate body)
    {
        using var folder = new TempFolder();
        var (request, reply) = (Path.Combine(folder.Path, "request"), Path.Combine(folder.Path, "reply"));
        string tests = body.Method.Module.Assembly.Location;
        File.WriteAllText(request, Luggage.Pack(body.Target, body.Method.DeclaringType!, "The capture of this")?.ToJsonString());

        string[] arguments =
        [
            "exec",
            "--depsfile", Path.ChangeExtension(tests, ".deps.json"),
            "--runtimeconfig", Path.ChangeExtension(tests, ".runtimeconfig.json"),
            typeof(Isolated).Assembly.Location, tests, $"{body.Method.MetadataToken}", request, reply,
        ];
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var child = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardError = true })!;
        string failure = child.StandardError.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonNode.Parse(File.ReadAllText(reply)) : throw new InvalidOperationException(failure);
    }

    /// <summary>The other end: the entry point of the run's own process.</summary>
    private static int Main(string[] arguments)
    {
        var (tests, token, request, reply) = (arguments[0], int.Parse(arguments[1]), arguments[2], arguments[3]);
        var body = (MethodInfo)Assembly.LoadFrom(tests).ManifestModule.ResolveMethod(token)!;
        try
        {
            object? captures = body.IsStatic ? null : Luggage.Unpack(JsonNode.Parse(File.ReadAllText(request)), body.DeclaringType!);
            object? result = body.Invoke(captures, BindingFlags.DoNotWrapExceptions, null, null, null);
            Harness.Run.Current?.End();
            File.WriteAllText(reply, Luggage.Pack(result, body.ReturnType, "The result")?.ToJsonString() ?? "null");
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            Harness.Run.Current?.Dispose();
        }
    }
}
