/*
 * Gathers gold from TowerSkillProduceGold through Init until TapOnGold pays it out and hides the
 * pile.
 */
namespace Lanternhold.Gameplay;

/// <summary>The pile of gold beside a support tower.</summary>
public sealed class ProducedGoldController : Component
{
    /// <summary>Carries the amount, when there was any.</summary>
    public event Action<int>? Collected;

    public required TextRenderer totalGoldText { get; init; }
    public int totalGold { get; private set; }

    public void Init(int goldAmount)
    {
        // Uncollected gold stays in the pile: 20 left lying and 30 new show as 50.
        totalGold += goldAmount;
        totalGoldText.Text = $"{totalGold}";
        Show();
    }

    public void TapOnGold()
    {
        if (totalGold > 0)
        {
            GameData.Instance.IncreaseMoney(totalGold);
            // Raised after the payment but before the reset, so totalGold still holds the amount
            // for listeners.
            Collected?.Invoke(totalGold);
        }

        ResetParameter();
    }

    public void ResetParameter()
    {
        totalGold = 0;
        Hide();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
