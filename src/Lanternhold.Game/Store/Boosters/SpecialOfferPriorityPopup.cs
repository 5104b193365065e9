/*
 * Fills the tile first and then rechecks hero ownership, since Init shows a bundle without asking
 * about its heroes.
 */
namespace Lanternhold.Store;

/// <summary>A queued popup around one bundle's tile.</summary>
public class SpecialOfferPriorityPopup : GameplayPriorityPopupController
{
    public required SaleBundleItem saleBundleItem { get; init; }

    public override void InitPriority(PopupPriorityEnum priority)
    {
        base.InitPriority(priority);
        saleBundleItem.Init();
        saleBundleItem.RefreshStatus();
    }
}
