using Game;

namespace Content;

/// <summary>Fills the pools behind the loading curtain, so that a brawl need not make anything.</summary>
internal sealed class Armoury : Behaviour
{
    private const int BladeCount = 140;
    private const int PickupCount = 80;

    protected override void OnStart()
    {
        PoolPrefabShared.Prewarm(FactoryKorrin.BladeSpinPrefab, BladeCount);
        PoolPrefabShared.Prewarm(Require<Korrin_ItemSpawner>()._itemBladePrefab, PickupCount);
    }
}
