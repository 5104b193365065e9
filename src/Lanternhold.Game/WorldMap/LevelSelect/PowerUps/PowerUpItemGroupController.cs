namespace Lanternhold.MapLevel;

/// <summary>The row of power-up counters before a battle, which follows every change of the stock.</summary>
public sealed class PowerUpItemGroupController : Component
{
    public required IReadOnlyList<PowerUpItem> listPowerUpItem { get; init; }

    public void RefreshPowerupItems()
    {
        foreach (var item in listPowerUpItem)
        {
            item.RefreshQuantity();
        }
    }

    protected override void OnCreated() => ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent += RefreshPowerupItems;

    protected override void OnEnabled() => RefreshPowerupItems();

    protected override void OnDestroyed() => ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent -= RefreshPowerupItems;
}
