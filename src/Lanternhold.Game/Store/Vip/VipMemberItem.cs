/*
 * Writes one level's perks and its status each time the component is enabled, reading the values
 * from the purse. It does not listen for changes, so a level gained while the item is showing
 * appears at the next enabling.
 */
namespace Lanternhold.Store;

/// <summary>One VIP level with its perks, and whether the player has reached it.</summary>
public sealed class VipMemberItem : Component
{
    public required int vip_level { get; init; }

    public required Label txt_vip_level { get; init; }

    public required Label txtDescricao { get; init; }

    public required Label txtAvisoToOpen { get; init; }

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    protected override void OnEnabled()
    {
        txtDescricao.Text = DescribePerks();
        // Reaching the level exactly counts as open: at VIP 3, items 1 to 3 are open and item 4
        // shows the points it needs.
        if (Purse.GetNumberVip() < vip_level)
        {
            txt_vip_level.Text = $"<color=#E5D639>VIP {vip_level}</color>";
            txtAvisoToOpen.Text = GameTools.GetLocalization("VIPABRIR").Replace("@", $"{Purse.GetVipPointsByLevel(vip_level)}");
        }
        else
        {
            txt_vip_level.Text = $"<color=#2EEC13>VIP {vip_level}</color>";
            txtAvisoToOpen.Text = $"<color=#24DD1E>{GameTools.GetLocalization("VIPABERTO")}</color>";
        }
    }

    /// <summary>
    /// Level 2 reads the text "VIPDESC2" and fills in its placeholders. None of them begins with
    /// another, so their order is free; a new one that extends an existing name must be replaced
    /// before the shorter one. Underscores in the text become line breaks.
    /// </summary>
    private string DescribePerks() => GameTools.GetLocalization($"VIPDESC{vip_level}")
        .Replace("@gemup", $"{Purse.GetVipGemToUpdateHero(vip_level)}")
        .Replace("@tour", $"{Purse.GetVipFreeTournament(vip_level)}")
        .Replace("@taxdrop", $"{Purse.GetVipGemTaxaDropMaps(vip_level)}")
        .Replace("@daily", $"{Purse.GetVipGemDailyTrial(vip_level)}")
        .Replace("@mine", $"{Purse.GetVipGemMineBonus(vip_level)}")
        .Replace("@resp", $"{Purse.GetVipReduceSpawnCooldown(vip_level)}")
        .Replace("@power", $"{Purse.GetVipGemReducePowerUps(vip_level)}")
        .Replace("@rune", $"{Purse.GetVipGemToOpenRunes(vip_level)}")
        .Replace('_', '\n');
}
