/*
 * Turns a chest reward and its table value into a change to the player's data and a prize to show.
 * Grant makes the change, while Preview and StandIn only work out the prize. For gems and items
 * the value is the amount; for heroes it counts only when the hero cannot be given, and
 * FallbackGems then turns it into gems by the same rule for all three.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>What each chest reward gives the player, and how it looks beforehand.</summary>
public static class ChestRewards
{
    // A value this high is no amount of gems, so a token sum stands in for a hero who cannot be given.
    private const int FallbackLimit = 500;
    private const int TokenGems = 10;

    /// <summary>
    /// Left out of the RandomHero draw in both Grant and Preview; Staffmaster and Stormbow have
    /// rewards of their own.
    /// </summary>
    private static readonly int[] NeverWon = [HeroId.Staffmaster, HeroId.Stormbow, HeroId.Sapper, HeroId.Ironwing, HeroId.Firebird];
    /// <summary>
    /// Applied on top of NeverWon, so in effect it removes only Shieldbearer, which a chest can
    /// give but the random preview does not picture.
    /// </summary>
    private static readonly int[] NeverPreviewed = [HeroId.Staffmaster, HeroId.Stormbow, HeroId.Shieldbearer, HeroId.Sapper];

    /// <summary>
    /// Drawn from without regard to ownership; OfferHero turns a hero the player already has into
    /// gems.
    /// </summary>
    private static readonly int[] OnOffer =
        [HeroId.Starcaller, HeroId.Bulwark, HeroId.Thornwarden, HeroId.Skyhammer, HeroId.Duskblade, HeroId.Totemist];

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    /// <summary>Gives the reward, and returns what the chest shows for it.</summary>
    public static ChestPrize? Grant(ChestReward reward, int value) => reward switch
    {
        ChestReward.RandomHero => GiveHero(AnyOf([.. Heroes.GetListHeroIDNotOwned().Except(NeverWon)], Rng.Game), value),
        ChestReward.Staffmaster => GiveHero(HeroId.Staffmaster, value),
        ChestReward.Stormbow => GiveHero(HeroId.Stormbow, value),
        ChestReward.StaffmasterOffer => OfferHero(HeroId.Staffmaster, value),
        ChestReward.RandomHeroOffer => OfferHero(OnOffer[Rng.Game.Range(0, OnOffer.Length)], value),
        ChestReward.StormbowLevel => GiveLevel(HeroId.Stormbow),
        ChestReward.ShieldbearerLevel => GiveLevel(HeroId.Shieldbearer),
        ChestReward.CommonGems or ChestReward.UncommonGems or ChestReward.RareGems => GiveGems(value),
        _ => ItemIn(reward) is { } itemID ? GiveItems(itemID, value) : null,
    };

    /// <summary>
    /// Follows the cases of Grant without touching the player's data. The random hero comes from
    /// Rng.Visual and not from Rng.Game, so the hero pictured need not be the one won.
    /// </summary>
    public static ChestPrize? Preview(ChestReward reward, int value) => reward switch
    {
        ChestReward.RandomHero => ShowHero(AnyOf([.. Heroes.GetListHeroIDNotOwned().Except(NeverWon).Except(NeverPreviewed)], Rng.Visual), value),
        ChestReward.Staffmaster => ShowHero(HeroId.Staffmaster, value),
        ChestReward.Stormbow => ShowHero(HeroId.Stormbow, value),
        ChestReward.StaffmasterOffer or ChestReward.RandomHeroOffer => ChestPrize.HeroOffer,
        ChestReward.StormbowLevel => ChestPrize.HeroLevel(HeroId.Stormbow),
        ChestReward.ShieldbearerLevel => ChestPrize.HeroLevel(HeroId.Shieldbearer),
        ChestReward.CommonGems or ChestReward.UncommonGems or ChestReward.RareGems => ChestPrize.Gems(value),
        _ => ItemIn(reward) is { } itemID ? ChestPrize.Items(itemID, value) : null,
    };

    /// <summary>The gems a hero reward gives once its hero is the player's, or none for any other reward.</summary>
    public static ChestPrize? StandIn(ChestReward reward, int value) =>
        reward is ChestReward.RandomHero or ChestReward.Staffmaster or ChestReward.Stormbow ? ChestPrize.Gems(FallbackGems(value)) : null;

    /// <summary>
    /// Serves the last case of Grant and Preview, so a reward listed neither there nor here, such
    /// as Nothing, gives null. Both meteor rewards lead to the same item.
    /// </summary>
    private static int? ItemIn(ChestReward reward) => reward switch
    {
        ChestReward.Freezing => PowerUpId.Freezing,
        ChestReward.MeteorStrike or ChestReward.RareMeteorStrike => PowerUpId.MeteorStrike,
        ChestReward.HealingWand => PowerUpId.HealingWand,
        ChestReward.GoldChest => PowerUpId.GoldChest,
        _ => null,
    };

    /// <summary>
    /// Null when the exclusions and the player's own heroes leave nobody to draw, which GiveHero
    /// and ShowHero answer with gems. Range has to leave out its upper bound, since the length is
    /// no valid index.
    /// </summary>
    private static int? AnyOf(int[] heroIDs, RandomSource random) => heroIDs.Length > 0 ? heroIDs[random.Range(0, heroIDs.Length)] : null;

    private static ChestPrize GiveHero(int? candidate, int value)
    {
        // Covers both an empty draw and a named hero, such as Stormbow, that the player already
        // has.
        if (candidate is not { } heroID || Heroes.IsHeroOwned(heroID))
        {
            return GiveFallbackGems(value);
        }

        Heroes.UnlockHero(heroID);
        return ChestPrize.Hero(heroID);
    }

    /// <summary>A hero the player has already stands in the preview as the gems a chest gives in its place.</summary>
    private static ChestPrize ShowHero(int? candidate, int value) =>
        candidate is { } heroID && !Heroes.IsHeroOwned(heroID) ? ChestPrize.Hero(heroID) : ChestPrize.Gems(FallbackGems(value));

    private static ChestPrize OfferHero(int heroID, int value)
    {
        if (Heroes.IsHeroOwned(heroID))
        {
            return GiveFallbackGems(value);
        }

        // Only opens the offer: the hero is not unlocked here.
        LifetimeCanvas.Instance.OfferPopupController.InitSingleHeroOffer(heroID, OfferType.OneTime, first_purchase: false);
        return ChestPrize.HeroOffer;
    }

    private static ChestPrize GiveLevel(int heroID)
    {
        // The table's value plays no part in a level reward.
        Heroes.LevelUp(heroID);
        return ChestPrize.HeroLevel(heroID);
    }

    private static ChestPrize GiveFallbackGems(int value) => GiveGems(FallbackGems(value));

    /// <summary>
    /// A value of 499 stays 499 gems, while 500 or more becomes 10.
    /// </summary>
    private static int FallbackGems(int value) => value < FallbackLimit ? value : TokenGems;

    private static ChestPrize GiveGems(int amount)
    {
        // Asks for no change event, unlike the payment in ChestOfferController, so listeners to
        // that event are not told of these gems here.
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(amount, isDispatchEventChange: false);
        return ChestPrize.Gems(amount);
    }

    private static ChestPrize GiveItems(int itemID, int amount)
    {
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, amount);
        return ChestPrize.Items(itemID, amount);
    }
}
