using System.Runtime.Serialization;

namespace Game;

/// <summary>Which skins the player owns and which one is worn. Skins are keyed by their asset's name.</summary>
[DataContract]
public sealed class DataCharacterSkin : DataBlock<DataCharacterSkin>
{
    [DataMember] private Dictionary<string, CharacterSkinData> _datas = null!;
    [DataMember] private string _current = "";
    [DataMember] private string? _unlocking;
    [DataMember] private int _unlockingProgress;

    public static string current
    {
        get => Instance._current;
        set => Instance._current = value;
    }

    /// <summary>The skin that is being unlocked bit by bit.</summary>
    public static string? unlocking
    {
        get => Instance._unlocking;
        set => Instance._unlocking = value;
    }

    /// <summary>In percent.</summary>
    public static int unlockingProgress
    {
        get => Instance._unlockingProgress;
        set => Instance._unlockingProgress = value;
    }

    /// <summary>A skin never seen before starts locked.</summary>
    public static CharacterSkinData Get(string key) => Instance._datas.GetValueOrDefault(key) ?? (Instance._datas[key] = new());

    /// <summary>What every rewarded unlock does: the skin is owned, worn and saved at once.</summary>
    public static void Grant(CharacterSkinConfig skin)
    {
        skin.data.Unlock();
        current = skin.Name;
        Save();
    }

    protected override void Init()
    {
        base.Init();
        _datas ??= [];

        var starter = FactoryCharacter.Skins.First().Name;
        if (string.IsNullOrEmpty(_current))
            _current = starter;

        Get(starter).Unlock();
    }
}
