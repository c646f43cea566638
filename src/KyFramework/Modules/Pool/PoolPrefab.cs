namespace KyFramework;

/// <summary>Clones of one template, active while given out and inactive while idle.</summary>
public sealed class PoolPrefab(GameObject prefab) : ObjectPool<GameObject>
{
    protected override GameObject Create() => prefab.Create();

    protected override bool IsUsable(GameObject instance) => instance.IsAlive();

    protected override void OnGet(GameObject instance) => instance.SetActive(true);

    protected override void OnRelease(GameObject instance) => instance.SetActive(false);
}
