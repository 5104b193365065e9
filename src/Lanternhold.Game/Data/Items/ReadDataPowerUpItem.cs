namespace Lanternhold;

/// <summary>Copies the items that have a price from their sheet into the catalogue.</summary>
public sealed class ReadDataPowerUpItem : Component
{
    public static void ReadWeaponParameter()
    {
        foreach (var row in CommonData.Instance.itemConfig.dataArray.Where(row => row.price_to_buy > 0))
        {
            PowerUpItemParameter.Instance.SetWeaponParameter(
                new Parameter.PowerUpItem(row.id, row.name, row.price_to_buy, row.activation_time, row.time_cooldown, row.customvalues));
        }
    }

    protected override void OnStarted() => ReadWeaponParameter();
}
