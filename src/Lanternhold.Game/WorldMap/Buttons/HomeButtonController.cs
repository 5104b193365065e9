/*
 * Returns to the main menu on a tap, and separately runs a timed gift of gems: AddGEm starts the
 * first wait, AdGemChest plays the chest's animation, and ChangeGem pays after a second wait.
 */
using Lanternhold.Services.PlatformSpecific.Android;

namespace Lanternhold.WorldMap;

/// <summary>Leads back to the title. It also looks after the chest that thanks the player for sitting through an advert.</summary>
public sealed class HomeButtonController : ButtonController
{
    private const float SecondsBeforeChest = 0.85f;
    private const float SecondsBeforeGems = 0.95f;
    private const int ChestGems = 5;

    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.OpenSceneMainMenu();
    }

    public void AddGEm() => CustomInvoke(AdGemChest, SecondsBeforeChest);

    private void AdGemChest()
    {
        if (Find.Tagged(AdAndroid.GemChestTag) is not { } chest)
        {
            return;
        }

        if (chest.Get<Animator>() is not { } animator)
        {
            Log.Info("ERRO ao gemchest ad");
            return;
        }

        animator.Play(AdAndroid.GemChestState);
        // Reached only when both the chest and its animator were found; the gems then come about
        // 0.85 + 0.95 = 1.8 seconds after AddGEm.
        CustomInvoke(ChangeGem, SecondsBeforeGems);
    }

    private void ChangeGem() => ReadWriteDataPlayerCurrency.Instance.ChangeGem(ChestGems, true);
}
