/*
 * Turns a typed code into a reward. SubmitGiftCode tries the gem, hero and combined codes of the
 * remote settings in that order, then the built-in list, and shows a notice when nothing matches.
 * A matching code is recorded before its reward is granted: remote ones through the settings
 * object, built-in ones in a comma-separated preference that IsUsed reads back. The grant methods
 * change the player's data first and then open the reward popup with what was given.
 */
namespace Lanternhold.GiftcodeSystem;

/// <summary>Decides what a typed gift code pays: one of the three remote codes, each once a device, or one of our one-time codes.</summary>
public sealed class GiftCodeManager : Component
{
    public const string CollectedKey = "CODES_COLETADOS";
    public const string RuneSwitchKey = "enable_rune";

    private const int DefaultGems = 1500;
    private const int ItemsEach = 5;
    private const int RuneRounds = 4;
    private const int RuneTypes = 10;
    private const int ItemKinds = 4;

    private static ReadWriteRemoteSettingData Remote => ApplicationEntry.Instance.ReadWriteRemoteSettingData;

    /// <summary>The code counts exactly as typed: case and blanks matter.</summary>
    public void SubmitGiftCode(string giftCode)
    {
        var remote = Remote;
        // A remote code is refused here when it equals the last one collected or its switch is
        // off. It then falls through to the later branches, so the same text can still match a
        // built-in code.
        if (giftCode == remote.GetGiftCodeGemCode() && giftCode != remote.Get_GiftCodeGemLast() && remote.GetGiftCodeGemEnabled())
        {
            remote.Set_GiftCodeGemCollected(giftCode);
            GrantGems(remote.GetGiftCodeGem());
        }
        else if (giftCode == remote.GetGiftCodeHeroCode() && giftCode != remote.Get_GiftCodeHeroLast() && remote.GetGiftCodeHeroEnabled())
        {
            remote.Set_GiftCodeHeroCollected(giftCode);
            GrantHero(remote.GetGiftCodeHero());
        }
        else if (giftCode == remote.GetGiftCodeGemHeroCode() && giftCode != remote.Get_GiftCodeGemHeroLast()
            && remote.GetGiftCodeGemHeroEnabled() && ParseGemHero(remote.GetGiftCodeGemHero()) is { } gift)
        {
            // A value that holds no gem count and hero is not a gift, and so does not use the code up.
            remote.Set_GiftCodeGemHeroCollected(giftCode);
            GrantGemsAndHero(gift.Gems, gift.HeroID);
        }
        else if (IsUnusedBuiltInCode(giftCode))
        {
            // After "A" and then "B" the record reads "A, B"; IsUsed splits at the commas and
            // trims the blank.
            string used = Prefs.GetString(CollectedKey);
            Prefs.SetString(CollectedKey, used.Length == 0 ? giftCode : used + ", " + giftCode);
            // The gem amount is borrowed from the combined remote gift: "300,4" pays 300 here, and
            // a first part that is not a positive number pays DefaultGems.
            GrantGemsAndItems(BuiltInGems(remote.GetGiftCodeGemHero()));
        }
        else
        {
            RewardNotices.Show(NoticeId.GiftCodeInvalid);
        }
    }

    /// <summary>
    /// "300,4" gives 300 gems and hero 4, and further parts are ignored. A missing part, a
    /// non-number or a hero outside 0 to HeroId.Count - 1 gives null, which fails the caller's
    /// condition.
    /// </summary>
    private static (int Gems, int HeroID)? ParseGemHero(string value) =>
        value.Split(',') is [var gems, var hero, ..]
        && int.TryParse(gems, out int gemCount) && int.TryParse(hero, out int heroID) && heroID >= 0 && heroID < HeroId.Count
            ? (gemCount, heroID)
            : null;

    /// <summary>An unpublished combined gift is stored with -1 gems, which must not take gems away.</summary>
    private static int BuiltInGems(string gemHero) => int.TryParse(gemHero.Split(',')[0], out int gems) && gems > 0 ? gems : DefaultGems;

    private static bool IsUnusedBuiltInCode(string code)
    {
        string list = ReadWriteDataPlayerCurrency.Instance.giftcodes;
        // The substring test is a quick refusal, not proof: "AB" is found inside "ABC, XY" but is
        // no code of its own, so the loop below must still match a whole entry.
        if (code.Length == 0 || !list.Contains(code, StringComparison.Ordinal) || IsUsed(code))
        {
            return false;
        }

        foreach (string entry in list.Split(','))
        {
            // Blanks are trimmed from the list's entry but not from the typed code, so " AB" does
            // not match "AB".
            if (entry.Trim() == code)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsUsed(string code)
    {
        foreach (string entry in Prefs.GetString(CollectedKey).Split(','))
        {
            if (entry.Trim() == code)
            {
                return true;
            }
        }

        return false;
    }

    private static void Show(List<RewardItem> rewards) => LifetimeCanvas.Instance.RewardPopupController.Init(rewards);

    private static void GrantGems(int gems)
    {
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(gems, true);
        Show([new RewardItem(RewardType.Gem, gems, true)]);
    }

    private static void GrantHero(int heroID)
    {
        var heroes = ReadWriteDataHero.Instance;
        // The code is already recorded at this point, so for an owned hero it ends with this
        // notice and no reward.
        if (heroes.IsHeroOwned(heroID))
        {
            RewardNotices.Show(NoticeId.GiftHeroOwned);
            return;
        }

        heroes.UnlockHero(heroID);
        Show([new RewardItem(RewardType.SingleHero, heroID, 1, false)]);
    }

    private static void GrantGemsAndHero(int gems, int heroID)
    {
        var heroes = ReadWriteDataHero.Instance;
        var rewards = new List<RewardItem>();
        // An owned hero is left out of the popup's list, while the gems are paid either way.
        if (!heroes.IsHeroOwned(heroID))
        {
            heroes.UnlockHero(heroID);
            rewards.Add(new RewardItem(RewardType.SingleHero, heroID, 1, false));
        }

        ReadWriteDataPlayerCurrency.Instance.ChangeGem(gems, true);
        rewards.Add(new RewardItem(RewardType.Gem, gems, true));
        Show(rewards);
        // Runes come on top while the switch holds 1; they are added after the popup's list was
        // handed over and do not appear in it.
        if (Prefs.GetInt(RuneSwitchKey) == 1)
        {
            AddRunes();
        }
    }

    private static void AddRunes()
    {
        for (int round = 0; round < RuneRounds; round++)
        {
            // Each round adds one rune of each rarity from Common to Legendary, with a fresh type
            // draw for each.
            for (var rarity = Rarity.Common; rarity <= Rarity.Legendary; rarity++)
            {
                ReadDataRune.Instance.AddEspecifcItem(rarity, (ItemType)(Rng.Game.Range(1, RuneTypes + 1) - 1));
            }
        }
    }

    private static void GrantGemsAndItems(int gems)
    {
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(gems, true);
        var rewards = new List<RewardItem> { new(RewardType.Gem, gems, true) };
        // The loop index doubles as the item's ID, so items 0 to 3 get five each.
        for (int item = 0; item < ItemKinds; item++)
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(item, ItemsEach);
            rewards.Add(new RewardItem(RewardType.Item, item, ItemsEach, true));
        }

        Show(rewards);
    }
}
