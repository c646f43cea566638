/*
 * Spawns a burst's items over time, then polls until they have destroyed themselves. Construct
 * runs the spawning sequence, whose completion swaps in the watching one; both live in _tween, so
 * destroying the burst stops whichever is running.
 */
namespace KyFramework;

/// <summary>One burst of flying items, which are its children. It ends when the last of them is gone.</summary>
public sealed class KyCollect : MonoBase
{
    private KyCollectConfig _config = null!;
    private KyCollectDestination _destination = null!;
    private Tween? _tween;
    private Action? _onComplete;

    public void Construct(KyCollectConfig config, KyCollectDestination destination, int count, Action? onComplete)
    {
        (_config, _destination, _onComplete) = (config, destination, onComplete);
        int spawnCount = config.GetSpawnCount(count);
        // Six items over 0.5 seconds are 0.1 apart, as there are five gaps; the check for fewer
        // than two avoids dividing by zero.
        float interval = spawnCount < 2 ? 0 : config.spawnDuration / (spawnCount - 1);

        var spawning = new Sequence();
        foreach (int index in Enumerable.Range(0, spawnCount))
            spawning.AppendCallback(() => SpawnItem(config.spawnPositions.GetLoop(index))).AppendInterval(interval);

        Replace(spawning.OnComplete(WatchItems));
        // KyCollectDestination.Return divides by this expected count, so it must be registered
        // before an item arrives.
        destination.ReturnBegin(count, spawnCount);
    }

    protected override void OnDestroy() => _tween?.Kill();

    private void SpawnItem(Vector3 localPosition)
    {
        var item = _config.spawnPrefab.Clone(Transform).Require<KyCollectItem>();
        // Set before Construct, because move steps read the local position as the item's sample
        // position.
        item.Transform.LocalPosition = localPosition;
        item.Construct(_config, _destination);
    }

    /// <summary>
    /// Starts only after spawning, since early items may be gone before later ones appear.
    /// </summary>
    private void WatchItems() => Replace(new Sequence().AppendInterval(1).Looped(Tween.Endless).OnUpdate(EndIfEmpty));

    private void EndIfEmpty()
    {
        if (Transform.ChildCount > 0)
            return;

        GameObject.Destroy();
        _destination.ReturnEnd();
        _onComplete?.Invoke();
    }

    private void Replace(Tween tween)
    {
        _tween?.Kill();
        _tween = tween;
    }
}
