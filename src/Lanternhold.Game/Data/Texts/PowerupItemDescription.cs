namespace Lanternhold;

/// <summary>The names and descriptions of the power-up items.</summary>
public sealed class PowerupItemDescription : FlatDescription<PowerupItemDescription, PowerupItemDes>
{
    public void SetPowerupItemParameter(PowerupItemDes item) => Table.Append(item.id, item);

    public string GetName(int itemID) => Table.Find(itemID)?.name ?? Missing;

    public string GetDescription(int itemID) => Table.Find(itemID)?.description ?? Missing;
}

/// <summary>The texts of one power-up item.</summary>
public readonly record struct PowerupItemDes(int id, string name, string description);
