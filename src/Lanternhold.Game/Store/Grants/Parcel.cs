/*
 * Hands goods over at the moment each method is called and notes them in a list, in the order of
 * the calls. The methods return the parcel so that calls can be chained. Show comes last and only
 * passes the list to the reward popup; without it the player has the goods but sees no reward.
 */
namespace Lanternhold.Store;

/// <summary>Gives the player goods, and keeps the list of them for the reward popup.</summary>
public sealed class Parcel
{
    private readonly List<RewardItem> entries = [];

    public IReadOnlyList<RewardItem> Entries => entries;

    /// <summary>Whether the hero camp's roster hears of a new hero.</summary>
    public bool UpdatesCamp { get; init; } = true;

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    public Parcel Gems(int amount) => Currency(RewardType.Gem, amount, Purse.ChangeGem);

    public Parcel Stones(int amount) => Currency(RewardType.Stone, amount, Purse.ChangeStone);

    public Parcel Keys(int amount) => Currency(RewardType.Key, amount, Purse.ChangeKey);

    /// <summary>
    /// Pairs ids and amounts by position and stops at the shorter list: items 3 and 5 with the
    /// single amount 10 give ten of item 3 and nothing else.
    /// </summary>
    public Parcel Items(IEnumerable<int> itemIDs, IEnumerable<int> amounts)
    {
        foreach (var (itemID, amount) in itemIDs.Zip(amounts))
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, amount);
            entries.Add(new RewardItem(RewardType.Item, itemID, amount, isDisplayQuantity: true));
        }

        return this;
    }

    /// <param name="amounts">One for each power-up item, from the first.</param>
    public Parcel ItemsById(int[] amounts) => Items(Enumerable.Range(0, amounts.Length), amounts);

    /// <summary>A hero who is owned already is listed all the same.</summary>
    public Parcel Hero(int heroID, bool isListed = true)
    {
        // The check keeps a hero from being unlocked, and announced to the camp, a second time.
        if (!ReadWriteDataHero.Instance.IsHeroOwned(heroID))
        {
            ReadWriteDataHero.Instance.UnlockHero(heroID);
            if (UpdatesCamp)
            {
                HeroCamp.HeroCampPopupController.Existing?.ShowUnlock(heroID);
            }
        }

        if (isListed)
        {
            entries.Add(new RewardItem(RewardType.SingleHero, heroID, 1, isDisplayQuantity: false));
        }

        return this;
    }

    /// <summary>
    /// Each rune is generated on its own, so two runes of one call may differ in type and have
    /// separate entries. With a count of 0 the rarity is not used.
    /// </summary>
    public Parcel Runes(int count, Rarity rarity)
    {
        for (int i = 0; i < count; i++)
        {
            entries.Add(new RewardItem(RewardType.Rune, GenerateRune(rarity), 1, isDisplayQuantity: true));
        }

        return this;
    }

    public void Show() => LifetimeCanvas.Instance.RewardPopupController.Init(entries);

    /// <summary>
    /// The rune is created here through ReadDataRune; the parcel's entry keeps only its
    /// scriptOjbID.
    /// </summary>
    private static int GenerateRune(Rarity rarity) =>
        ReadDataRune.Instance.AddEspecifcItem(rarity, GenerateTypeRune()).scriptOjbID;

    /// <summary>
    /// Relies on the numeric order of ItemType, with Material as the upper bound of the draw.
    /// </summary>
    private static ItemType GenerateTypeRune() => (ItemType)Rng.Game.Range(0, (int)ItemType.Material);

    /// <summary>
    /// An amount of 0 or less is skipped whole, so a pack without keys shows no empty entry and a
    /// negative number cannot take currency away.
    /// </summary>
    private Parcel Currency(RewardType type, int amount, Action<int, bool> change)
    {
        if (amount > 0)
        {
            change(amount, true);
            entries.Add(new RewardItem(type, amount, isDisplayQuantity: true));
        }

        return this;
    }
}
