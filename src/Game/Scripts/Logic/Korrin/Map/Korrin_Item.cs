namespace Game;

/// <summary>A pooled pickup, taken by the fighter or the blade that touches it first.</summary>
public sealed class Korrin_Item : MonoBase, Korrin_IBladeCollidable, Korrin_ICharacterCollidable
{
    /// <summary>How far outside the circle it may lie before it is cleared away.</summary>
    private const float StrayDistance = 3;

    internal Type _type = Type.Blade;
    internal Action<Korrin_Character>? _onCollect;

    private Korrin_ItemAnimation? _animation;

    /// <summary>Only a blade has an effect.</summary>
    public enum Type
    {
        Blade,
        Speed,
        Health,
    }

    /// <summary>The pickups in play, oldest first.</summary>
    public static List<Korrin_Item> Items { get; } = [];

    private Korrin_ItemAnimation Animation => _animation ??= Require<Korrin_ItemAnimation>();

    /// <summary>The oldest of those that are equally near; null if there is no pickup.</summary>
    public static Korrin_Item? NearestTo(Vector3 position)
    {
        (Korrin_Item? Item, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var item in Items)
        {
            float distance = Vector3.Distance(item.Transform.Position, position);
            if (distance < nearest.Distance) nearest = (item, distance);
        }

        return nearest.Item;
    }

    public void Drop() => Animation.Drop();

    public void Jump(Vector3 fromPosition) => Animation.Jump(fromPosition);

    /// <summary>Does nothing to a pickup that has been taken, however many things touch it in one step.</summary>
    public void Collect(Korrin_Character character)
    {
        if (!GameObject.IsActive) return;

        PoolPrefabShared.Release(GameObject);
        if (_type == Type.Blade) character.AddBlade(1);
        _onCollect?.Invoke(character);
    }

    public void OnBladeEnter(Korrin_Blade blade) => Collect(blade.Owner!);

    public void OnFighterEnter(Korrin_Character character) => Collect(character);

    protected override void OnEnable()
    {
        base.OnEnable();
        Items.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Items.Remove(this);
    }

    protected override void Tick()
    {
        var circle = Korrin_Map.Instance!.Circle;
        if (Vector3.Distance(Transform.Position, circle.CirclePosition) > circle.CircleRadius + StrayDistance)
        {
            PoolPrefabShared.Release(GameObject);
        }
    }
}
