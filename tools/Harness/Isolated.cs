using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Harness;

/// <summary>The game keeps process-wide state, so each run gets a private copy of the game's assemblies, and a thread of its own.</summary>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs the body with all static state fresh, then ends its <see cref="Harness.Run"/>, failing if that logged an error.
    /// The body may capture numbers, texts, enumerations and objects of the standard library, but none of the game's objects.
    /// </summary>
    public static void Run(Action body) => Invoke(body);

    /// <inheritdoc cref="Run(Action)"/>
    /// <returns>The body's result, which is limited like its captures.</returns>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new PrivateContext();
        var method = context.CopyOf(body.Method.Module.Assembly).ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var finish = context.CopyOf(typeof(Isolated)).GetMethod(nameof(Finish), BindingFlags.Static | BindingFlags.NonPublic)!;
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            using var scope = context.EnterContextualReflection();
            Func<object?> call = () => method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
            try
            {
                result = finish.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call], null);
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        failure?.Throw();
        return result;
    }

    private static object? Finish(Func<object?> body)
    {
        try
        {
            object? result = body();
            Harness.Run.Current?.End();
            return result;
        }
        finally
        {
            Harness.Run.Current?.Dispose();
        }
    }

    private sealed class PrivateContext() : AssemblyLoadContext(isCollectible: true)
    {
        // These cache the game's types or pool objects in statics. The other libraries are shared, which saves compiling them again.
        private static readonly string[] Stateful = ["Jitter2", "MessagePack"];

        public Assembly CopyOf(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        public Type CopyOf(Type type) => CopyOf(type.Assembly).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>Brings a captured value over: closures and enumerations are rebuilt from this context's types.</summary>
        public object? Carry(object? value)
        {
            if (value == null || CopyOf(value.GetType().Assembly) == value.GetType().Assembly) return value;

            var type = CopyOf(value.GetType());
            if (value is Enum) return Enum.ToObject(type, value);

            object copy = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields))
            {
                // The compiler's own fields cache lambdas, which must be made afresh from this context's code.
                if (field.Name.StartsWith("<>9", StringComparison.Ordinal)) continue;

                type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name)
        {
            string path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
            bool isOurs = File.Exists(Path.ChangeExtension(path, ".pdb"));
            bool isPrivate = isOurs || Stateful.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal));
            return isPrivate && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
