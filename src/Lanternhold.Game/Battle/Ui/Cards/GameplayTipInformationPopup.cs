/*
 * Fills the tip card from a tip id: Init opens it and pauses the battle through Present, then
 * writes the tip's texts; closing the card lets the game run on.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card that gives a tip.</summary>
public sealed class GameplayTipInformationPopup : CardPopup
{
    public const string CardType = "New Tips";

    public required Label tipName { get; init; }

    public required Label tipDescription { get; init; }

    public void Init(int tipID)
    {
        Present(CardType, tipID, $"NewTip/avatar_tip_{tipID}");
        tipName.Text = GameplayTipsDescription.Instance.GetName(tipID);
        tipDescription.Text = NoticeText.Format(GameplayTipsDescription.Instance.GetDescription(tipID));
    }
}
