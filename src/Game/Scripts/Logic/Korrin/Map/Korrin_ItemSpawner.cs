namespace Game;

/// <summary>Drops blades into the circle all through the match, and throws one from wherever a blade breaks.</summary>
public sealed class Korrin_ItemSpawner : Component
{
    internal GameObject _itemBladePrefab = null!;

    /// <summary>Seconds between drops: as the circle nears nothing (and before the first drop), and at its full size.</summary>
    internal Vector2 _itemBladeSpawnIntervalRange;

    private Tween? _tween;

    public void StartSpawnItemBlade() => ScheduleDrop(_itemBladeSpawnIntervalRange.X);

    public void SpawnItemBlade()
    {
        var circle = Korrin_Map.Instance!.Circle;
        Place(Korrin_Map.RandomPoint(circle.CirclePosition, circle.CircleRadius)).Drop();

        float size = circle.CircleRadius / FactoryKorrin.CircleRadiusRange.X;
        ScheduleDrop(Maths.Lerp(_itemBladeSpawnIntervalRange.X, _itemBladeSpawnIntervalRange.Y, size));
    }

    protected override void OnWake()
    {
        this.Listen<Event_Korrin_Start>(_ => StartSpawnItemBlade());
        this.Listen<Event_Korrin_BladeClash>(StaticBus_Korrin_BladeClash);
    }

    // It lands on the floor even from a clash in mid-air, where no rival could ever reach it.
    private void StaticBus_Korrin_BladeClash(Event_Korrin_BladeClash clash) =>
        Place(Korrin_Map.RandomPoint(clash.Position.Flat, FactoryKorrin.BladeClashRadiusRange.RandomWithin())).Jump(clash.Position);

    private Korrin_Item Place(Vector3 position) => PoolPrefabShared.Get(_itemBladePrefab).At(position).Require<Korrin_Item>();

    private void ScheduleDrop(float seconds)
    {
        _tween?.Kill();
        _tween = Tween.After(seconds, SpawnItemBlade).TiedTo(this);
    }
}
