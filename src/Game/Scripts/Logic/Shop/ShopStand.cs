namespace Game;

/// <summary>A stand with a purchase pad among its children. It has nothing for sale yet.</summary>
public sealed class ShopStand : Component
{
    internal Transform? _itemRoot;

    protected override void OnWake() => GetInChildren<ShopStandPurchase>()!.eventConfirm += Purchase_EventConfirm;

    private void Purchase_EventConfirm()
    {
    }
}
