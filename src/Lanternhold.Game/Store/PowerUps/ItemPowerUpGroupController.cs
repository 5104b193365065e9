namespace Lanternhold.Store;

/// <summary>Keeps the power-up tiles up to date, wherever an item is gained or spent.</summary>
public sealed class ItemPowerUpGroupController : Component
{
    public required List<ItemPowerUp> ListItemPowerUp { get; set; }

    public void InitItemsInformation() => ListItemPowerUp.ForEach(tile => tile.InitInfor());

    public void UpdateItemsQuantity() => ListItemPowerUp.ForEach(tile => tile.UpdateItemsQuantity());

    protected override void OnStarted()
    {
        UpdateItemsQuantity();
        ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent += UpdateItemsQuantity;
    }

    protected override void OnDestroyed() => ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent -= UpdateItemsQuantity;
}
