/*
 * Fills the list on start with one card per configured world, in order, and gives each card its
 * index there.
 */
namespace Game;

/// <summary>The list of worlds.</summary>
public sealed class EasyObby_WorldView : Behaviour
{
    internal Transform _contentRoot = null!;
    internal GameObject _itemPrefab = null!;

    protected override void OnStart()
    {
        for (int i = 0; i < FactoryEasyObby.WorldConfigs.Length; i++)
        {
            _itemPrefab.Create(_contentRoot, worldPositionStays: false).Require<EasyObby_WorldViewItem>().Construct(i);
        }
    }
}
