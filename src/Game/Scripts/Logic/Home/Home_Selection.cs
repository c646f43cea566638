namespace Game;

/// <summary>The home list: a button for each entry that the remote configuration lets through, in the order that it asks for.</summary>
public sealed class Home_Selection : Behaviour
{
    internal Transform _itemRoot = null!;
    internal GameObject _itemPrefab = null!;

    protected override void OnStart()
    {
        LogHelper.ExitMiniGame(MiniGameStatic.Type);

        var entries = Filter(FactoryHome.Configs, RemoteConfig.CONFIG.miniGameEnable);
        Order(entries, RemoteConfig.CONFIG.miniGameOrder);
        foreach (var entry in entries)
        {
            _itemPrefab.Create(_itemRoot, false).Require<Home_Selection_Item>().Construct(entry);
        }
    }

    /// <summary>A new list of the named entries, or of all of them if the text names none.</summary>
    internal static List<Home_Selection_Config> Filter(IReadOnlyList<Home_Selection_Config> entries, string? enabled)
    {
        var names = (enabled ?? "").Split(',');
        var named = entries.Where(entry => names.Any(name => IsNamed(entry, name))).ToList();
        return named.Count > 0 ? named : [.. entries];
    }

    /// <summary>Swaps each named entry to the position that its name has in the text. Other names just hold their position.</summary>
    internal static void Order(List<Home_Selection_Config> entries, string? order)
    {
        var names = (order ?? "").Split(',');
        for (int i = 0; i < Math.Min(names.Length, entries.Count); i++)
        {
            for (int j = 0; j < entries.Count; j++)
            {
                if (IsNamed(entries[j], names[i])) (entries[i], entries[j]) = (entries[j], entries[i]);
            }
        }
    }

    private static bool IsNamed(Home_Selection_Config entry, string name) =>
        name.Equals(entry.Type.ToString(), StringComparison.OrdinalIgnoreCase);
}
