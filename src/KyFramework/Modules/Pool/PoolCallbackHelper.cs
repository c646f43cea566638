namespace KyFramework;

/// <summary>Tells the receivers on an object and its active children.</summary>
public static class PoolCallbackHelper
{
    private static readonly List<IPoolCallbackReceiver> s_componentsBuffer = [];

    public static void InvokeOnGet(GameObject instance) => Invoke(instance, static receiver => receiver.OnGet());

    public static void InvokeOnRelease(GameObject instance) => Invoke(instance, static receiver => receiver.OnRelease());

    private static void Invoke(GameObject instance, Action<IPoolCallbackReceiver> callback)
    {
        // A receiver may use a pool itself, so each call works on a stretch of the buffer of its own.
        var first = s_componentsBuffer.Count;
        instance.GetAllInChildren(results: s_componentsBuffer);
        try
        {
            for (var i = first; i < s_componentsBuffer.Count; i++)
                callback(s_componentsBuffer[i]);
        }
        finally
        {
            s_componentsBuffer.RemoveRange(first, s_componentsBuffer.Count - first);
        }
    }
}
