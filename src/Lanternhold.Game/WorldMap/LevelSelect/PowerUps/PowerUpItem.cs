namespace Lanternhold.MapLevel;

/// <summary>Shows how many of one power-up the player owns, and leads to the store for more.</summary>
public sealed class PowerUpItem : CustomMonoBehaviour
{
    public required int powerUpItemID { get; init; }

    public required Label quantityText { get; init; }

    public void RefreshQuantity() => quantityText.Text = ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(powerUpItemID).ToString();

    public void OpenPowerupItemTab()
    {
        var store = LifetimeCanvas.Instance.StorePopupController;
        store.Init(first_tab: false);
        store.TabsGroupController.Select(StoreTab.PowerUps);
    }
}
