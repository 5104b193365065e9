/*
 * Works out an enemy's drop chance when its run starts; a later TryDropDiamond call rolls against
 * that chance, places the gem where the enemy stands and adds its amount to GameplayGem.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then drops gems where a campaign enemy dies; less often on a map that has been played before.</summary>
public sealed class EnemyDropGemController : EnemyController
{
    private float dropGemPercent;

    public override void OnAppear()
    {
        var config = Config.Instance;
        var share = GameData.Instance.PlayCountMapInCampaign switch
        {
            < 0 => 0,
            0 => config.FirstTimeGemTakenPercentage,
            1 => config.SecondTimeGemTakenPercentage,
            _ => config.ThirdTimeGemTakenPercentage,
        };
        var currency = ReadWriteDataPlayerCurrency.Instance;
        var vipBonus = currency.IsVipMember() ? currency.GetVipGemTaxaDropMaps(0) : 0;
        // The map's share scales the row's chance, while the VIP bonus is added whole: share 50,
        // row 10 and bonus 2 give 0.5 * 10 + 2 = 7.
        dropGemPercent = share / 100f * EnemyModel.OriginalParameter.dropGemPercent + vipBonus;
    }

    public void TryDropDiamond()
    {
        if (ModeManager.Instance.gameMode != GameMode.CampaignMode || !Rng.Game.Chance(dropGemPercent) || GameData.Instance.IsGameOver)
        {
            return;
        }

        var amount = Rng.Game.Range(EnemyModel.OriginalParameter.dropGemAmountMin, EnemyModel.OriginalParameter.dropGemAmountMax);
        var gem = SpawnFX.Instance.GetDroppedGem();
        gem.Node.Position = EnemyModel.Node.Position;
        gem.Node.SetActive(true);
        gem.Init(amount);
        // Counted as soon as the gem drops, with the same amount that the gem was given.
        GameData.Instance.GameplayGem += amount;
    }
}
