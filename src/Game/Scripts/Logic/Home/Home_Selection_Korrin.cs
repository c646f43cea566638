namespace Game;

/// <summary>The Korrin category: a button for each of its minigames.</summary>
public sealed class Home_Selection_Korrin : Behaviour
{
    internal Transform _contentRoot = null!;
    internal GameObject _itemPrefab = null!;

    protected override void OnStart()
    {
        foreach (var entry in FactoryHome.KorrinConfigs)
        {
            _itemPrefab.Create(_contentRoot, false).Require<Home_Selection_Korrin_Item>().Construct(entry);
        }
    }
}
