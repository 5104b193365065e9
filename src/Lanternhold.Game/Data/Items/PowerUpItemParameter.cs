namespace Lanternhold;

/// <summary>The catalogue of power-up items, for the battle and the store.</summary>
public sealed class PowerUpItemParameter : Singleton<PowerUpItemParameter>
{
    private readonly FlatTable<Parameter.PowerUpItem> listWeapon = new();

    public void SetWeaponParameter(Parameter.PowerUpItem item) => listWeapon.Append(item.id, item);

    /// <summary>The price in gems, less the player's VIP discount.</summary>
    public int GetPrice(int puItemId)
    {
        var price = listWeapon.Find(puItemId)?.priceToBuy ?? 0;
        var wallet = ReadWriteDataPlayerCurrency.Instance;
        return wallet.IsVipMember() ? price - (price * wallet.GetVipGemReducePowerUps() / 100) : price;
    }

    public int GetCooldownTime(int puItemId) => listWeapon.Find(puItemId)?.cooldownTime ?? 0;

    public int GetWeaponActivationTime(int puItemId) => listWeapon.Find(puItemId)?.activationTime ?? 0;

    public int[]? GetCustomValue(int puItemId) => listWeapon.Find(puItemId)?.customValues;
}
