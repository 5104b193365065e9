/*
 * Makes a new button for each tip offered and hands it to the shared row; whether the tip was seen
 * before is for the caller to check, as FirstTimeTipAppear does.
 */
namespace Lanternhold.Gameplay;

/// <summary>Offers the card of a tip.</summary>
public sealed class NewTipInformationUIManager : CardButtonManager<NewTipInformationUIManager>
{
    public const string ButtonPath = "NewTip/ButtonNewTip";
    public const string CoinIconPath = "NewTip/icon_newtips_coin";
    public const string LivesIconPath = "NewTip/icon_newtips_lives";

    public void TryActivateButton(int tipID)
    {
        var button = CreateButton<NewTipInformationButton>(ButtonPath);
        // Set before Offer, which can run Announce within the same call.
        button.TipId = tipID;
        Offer(button);
        if (tipID is GameplayTipId.ExtraGold or GameplayTipId.ExtraLives)
        {
            button.avatar.Sprite = Resources.Sprite(tipID == GameplayTipId.ExtraGold ? CoinIconPath : LivesIconPath);
        }
    }
}
