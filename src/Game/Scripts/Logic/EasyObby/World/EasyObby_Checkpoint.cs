namespace Game;

/// <summary>The pad before a stage, centred on its origin. It reports whoever steps onto it, and keeps no record of its own.</summary>
public sealed class EasyObby_Checkpoint : Component, ICharacterCollidable
{
    private const int StandSpacing = 3;
    private const int FirstStandOfFirstWorld = 6;

    /// <summary>How far from the middle a racer may head, as a share of the pad's size.</summary>
    private const float Roaming = 0.3f;

    internal GameObject _objTrigger = null!;
    internal GameObject? _objFire;
    internal GameObject _vfx = null!;
    internal AudioConfig _sfx = null!;
    internal Vector3[] _spawnPoints = [];
    internal Vector3[] _skinStandPoints = [];

    private int _index;

    public int Index => _index;

    public void Construct(int index)
    {
        _index = index;
        _objTrigger.SetActive(true);
        _objFire?.SetActive(index <= 0 || EasyObby_Static.WorldData.CheckpointIndex >= index);

        if (index % StandSpacing == 0 && (EasyObby_Static.WorldIndex > 0 || index >= FirstStandOfFirstWorld))
        {
            FactoryCharacter.standPrefab.Create(Transform.TransformPoint(Rng.Game.Pick(_skinStandPoints)), Quaternion.Identity, Transform);
        }
    }

    public void PlayFX()
    {
        _vfx.Create(Transform.Position, Transform.Rotation);
        AudioManager.Play(_sfx);
        Vibration.Vibrate(VibrationType.Success);
        _objFire?.SetActive(true);
    }

    public Vector3 GetRandomSpawnPosition() =>
        _spawnPoints.Length == 0 ? Transform.Position : Transform.TransformPoint(Rng.Game.Pick(_spawnPoints));

    /// <summary>A point on the pad's top, well clear of its edges.</summary>
    public Vector3 GetRandomPosition() => Transform.TransformPoint(
        FactoryEasyObby.CheckpointSize * new Vector3(Rng.Game.Range(-Roaming, Roaming), 0.5f, Rng.Game.Range(-Roaming, Roaming)));

    void ICharacterCollidable.OnCharacterContact(Character character)
    {
    }

    void ICharacterCollidable.OnCharacterEnter(Character character) => StaticBus<Event_EasyObby_Checkpoint>.Post(new(this, character));

    void ICharacterCollidable.OnCharacterExit(Character character)
    {
    }
}
