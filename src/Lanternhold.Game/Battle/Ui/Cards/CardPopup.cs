namespace Lanternhold.Gameplay;

/// <summary>The base of the cards that hold the battle still while they are read.</summary>
public abstract class CardPopup : GameplayPopupController
{
    public required Image imageAvatar { get; init; }

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        GameplayManager.Instance.gameSpeedController.UnPauseGame();
    }

    protected void Present(string cardType, int id, string picturePath)
    {
        OpenWithScaleAnimation();
        GameplayManager.Instance.gameSpeedController.PauseGame();
        imageAvatar.Sprite = Resources.Sprite(picturePath);
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenTipsPopup(cardType, id);
    }
}
