/*
 * InitValue stores the kind and the amount, and Show later hands that amount to the one matching
 * badge. InitValue must therefore come before Show.
 */
namespace Lanternhold.RewardPopup;

/// <summary>Shows one amount of gems, lives or gold.</summary>
public sealed class SingleItemGroupController : BundleView
{
    private RewardType rewardType;
    private int value;

    public required ItemQuantityController GemQuantity { get; set; }

    public required ItemQuantityController LifeQuantity { get; set; }

    public required ItemQuantityController MoneyQuantity { get; set; }

    public void InitValue(RewardType rewardType, int value)
    {
        (this.rewardType, this.value) = (rewardType, value);
        // Clears a badge left from an earlier reward of another kind.
        HideBadges();
    }

    public override void Show()
    {
        // Any other reward type has no badge; the view still opens, with none filled.
        var badge = rewardType switch
        {
            RewardType.Gem => GemQuantity,
            RewardType.Life => LifeQuantity,
            RewardType.Money => MoneyQuantity,
            _ => null,
        };
        badge?.Init(value);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        HideBadges();
    }

    private void HideBadges()
    {
        GemQuantity.Node.SetActive(false);
        LifeQuantity.Node.SetActive(false);
        MoneyQuantity.Node.SetActive(false);
    }
}
