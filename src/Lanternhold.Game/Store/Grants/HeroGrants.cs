/*
 * Carries out the hero part of a purchase once PurchaseGrants has found the row or the hero id.
 * Ownership, levels and pets are kept by ReadWriteDataHero, while a Parcel unlocks the heroes and
 * gathers the entries for the reward popup. Follow-up offers lead from a bundle to its training
 * and from training to the pet.
 */
namespace Lanternhold.Store;

/// <summary>The grants that bring heroes, their levels and their pets.</summary>
public static class HeroGrants
{
    /// <summary>The heroes of the all-heroes offer.</summary>
    public static readonly IReadOnlyList<int> AllHeroes =
    [
        HeroId.Staffmaster, HeroId.Starcaller, HeroId.Bulwark, HeroId.Thornwarden, HeroId.Skyhammer, HeroId.Duskblade,
        HeroId.Totemist, HeroId.Ironwing, HeroId.Firebird,
    ];

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    /// <summary>The reward popup lists the first six.</summary>
    internal static void GiveAllHeroes()
    {
        var parcel = new Parcel();
        foreach (int heroID in AllHeroes)
        {
            // Compares hero ids, not positions in the list. The heroes above Duskblade are
            // unlocked too, only without an entry in the popup.
            parcel.Hero(heroID, isListed: heroID <= HeroId.Duskblade);
        }

        parcel.Show();
    }

    internal static void GiveHeroPack(int heroID)
    {
        new Parcel().Hero(heroID).Show();
        // An open camp has to redraw its buy and upgrade buttons, and does so after the hero is
        // unlocked.
        if (HeroCamp.HeroCampPopupController.Existing is { isOpen: true } camp)
        {
            camp.UpgradeNBuyGroupController.RefreshStatus();
        }
    }

    /// <param name="offersMore">Whether a lone hero who comes untrained is followed by the offer to train them.</param>
    internal static void GiveBundle(SaleBundleConfigData row, Parcel parcel, bool offersMore)
    {
        foreach (int heroID in row.heroid)
        {
            GiveBundledHero(row, heroID, parcel);
        }

        // A bundle with one hero and level 0 leads to the training offer; one with two heroes, or
        // with level 10, does not.
        if (offersMore && row is { heroid.Length: 1, herolevel: 0 })
        {
            LifetimeCanvas.Instance.AskToBuyPopupController.InitBuyHeroLevel(row.productid);
        }

        parcel.Gems(row.gembonus).Items(row.itemids, row.itemquatities);
        // Only these two types are recorded as bought, together with the time.
        if (row.bundletype is StoreBundleType.Starter or StoreBundleType.TimeLimited)
        {
            Log.Info($"Bought the special pack {row.productid}");
            ReadWriteDataSaleBundle.Instance.SetSpecialPackBought(row.productid);
            ReadWriteDataSaleBundle.Instance.SetLastTimePlay();
        }

        LifetimeCanvas.Instance.StorePopupController.SaleBundleGroupController.RefreshItemStatus();
        parcel.Show();
    }

    internal static void GiveMaxLevel(int heroID, string heroBundleID, bool offersMore)
    {
        Heroes.LevelUpTo(heroID, ReadWriteDataHero.maxLevel);
        if (offersMore)
        {
            // Passes the hero's bundle on, not the max-level product, so that the pet offer knows
            // which hero it is for.
            LifetimeCanvas.Instance.AskToBuyPopupController.InitBuyHeroPet(heroBundleID);
        }
    }

    internal static void GivePet(int heroID)
    {
        Heroes.UnlockPet(heroID);
        StoreNotices.Show(GameTools.GetLocalization("CONFIRMED_BUY_PET_HERO"));
    }

    private static void GiveBundledHero(SaleBundleConfigData row, int heroID, Parcel parcel)
    {
        // Must be read before the parcel unlocks the hero; afterwards he would count as owned and
        // would get neither pet nor levels.
        bool isNew = !Heroes.IsHeroOwned(heroID);
        parcel.Hero(heroID);
        // A hero owned before keeps his level and pet as they are; the parcel has only listed him.
        if (!isNew)
        {
            return;
        }

        if (row.havepet)
        {
            Heroes.UnlockPet(heroID);
        }

        Heroes.LevelUpTo(heroID, row.herolevel);
    }
}
