using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Keeps the GPU's copy of a mesh or a texture while it is being drawn, and frees it some seconds after its last use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Count => _entries.Count;

    public TCopy Get(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var exists);
        if (!exists)
            entry.Copy = upload(source);

        entry.LastUse = _frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastUse <= FramesKept)
                continue;

            entry.Copy.Dispose();
            _entries.Remove(source);
        }
    }
}
