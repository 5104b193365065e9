/*
 * Offers the lesson while TaughtTower is unbought and a star is in hand.
 */
namespace Lanternhold.Tutorial;

/// <summary>In the upgrade tree: the cannon's first tier bought.</summary>
public sealed class TutorialInUpgradePanel() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GLOBAL_UPGRADE)
{
    public const int TaughtTower = TowerId.Cannon;

    /// <summary>
    /// SavesWhenPast goes first, so a bought tier is saved as passed even at zero stars.
    /// </summary>
    public override bool ShouldShowTutorial() => !SavesWhenPast(IsBought) && !IsPassed && ReadWriteDataPlayerCurrency.Instance.GetCurrentStar() > 0;

    /// <summary>
    /// Level 0 already counts as bought.
    /// </summary>
    public static bool IsBought => ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(TaughtTower) >= 0;
}
