/*
 * Carries one enemy id from the offer to the card. SetAvatar has to run before the button is
 * offered, because the row may show it at once and Announce then reports the stored id.
 */
namespace Lanternhold.Gameplay;

/// <summary>Opens the card of a new enemy.</summary>
public sealed class NewEnemyInformationButton : CardButton
{
    public int EnemyId { get; private set; }

    public void SetAvatar(int enemyId)
    {
        EnemyId = enemyId;
        avatar.Sprite = Resources.Sprite($"Preview/Enemies/p_enemy_{enemyId}");
    }

    protected override void Announce()
    {
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_ShowTipsButton(NewEnemyInformationPopup.CardType, EnemyId);
        UISoundManager.Instance.PlayNewEnemyButton();
    }

    protected override void ShowCard() => UIRootController.Instance.NewEnemyInformationPopup.Init(EnemyId);
}
