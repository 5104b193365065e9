/*
 * Copies three gifts from a config response into Prefs and reads them back from there. A gift's
 * name is both its key in the response and the stem of its Prefs keys: the bare name holds the
 * reward, and the suffixes hold the code, the switch and the last redeemed code. StoreGiftCodes
 * leaves the last redeemed code alone, so a new response does not erase what was collected.
 */
namespace Lanternhold;

// The three published gift codes, and the last one of each kind that this installation redeemed.
public sealed partial class ReadWriteRemoteSettingData
{
    private const string GemGift = "giftcode_gem";
    private const string HeroGift = "giftcode_hero";
    private const string GemHeroGift = "giftcode_gem_hero";
    private const string Code = "_code";
    private const string IsEnabled = "_enabled";
    private const string LastCollected = "_last";

    public int GetGiftCodeGem() => Prefs.GetInt(GemGift);

    public string GetGiftCodeGemCode() => Prefs.GetString(GemGift + Code);

    public bool GetGiftCodeGemEnabled() => Prefs.GetInt(GemGift + IsEnabled) != 0;

    public string Get_GiftCodeGemLast() => Prefs.GetString(GemGift + LastCollected);

    public void Set_GiftCodeGemCollected(string code) => Prefs.SetString(GemGift + LastCollected, code);

    /// <summary>
    /// A hero id, not an amount; -1 when the stored gift named no hero.
    /// </summary>
    public int GetGiftCodeHero() => Prefs.GetInt(HeroGift);

    public string GetGiftCodeHeroCode() => Prefs.GetString(HeroGift + Code);

    public bool GetGiftCodeHeroEnabled() => Prefs.GetInt(HeroGift + IsEnabled) != 0;

    public string Get_GiftCodeHeroLast() => Prefs.GetString(HeroGift + LastCollected);

    public void Set_GiftCodeHeroCollected(string code) => Prefs.SetString(HeroGift + LastCollected, code);

    /// <summary>The gems, a comma and the hero id.</summary>
    public string GetGiftCodeGemHero() => Prefs.GetString(GemHeroGift);

    public string GetGiftCodeGemHeroCode() => Prefs.GetString(GemHeroGift + Code);

    public bool GetGiftCodeGemHeroEnabled() => Prefs.GetInt(GemHeroGift + IsEnabled) != 0;

    public string Get_GiftCodeGemHeroLast() => Prefs.GetString(GemHeroGift + LastCollected);

    public void Set_GiftCodeGemHeroCollected(string code) => Prefs.SetString(GemHeroGift + LastCollected, code);

    private static void StoreGiftCodes(ConfigResponse response)
    {
        // StoreGiftCode reads both rewards for any gift, and the single gifts keep just the one
        // that concerns them.
        Prefs.SetInt(GemGift, StoreGiftCode(response, GemGift).Gem);
        Prefs.SetInt(HeroGift, StoreGiftCode(response, HeroGift).HeroId);
        var (gem, heroId) = StoreGiftCode(response, GemHeroGift);
        // 500 gems and hero 3 are stored as "500,3"; a number missing from the gift is written as
        // -1.
        Prefs.SetString(GemHeroGift, $"{gem},{heroId}");
    }

    /// <summary>Stores a gift's code and switch and returns its reward. An absent gift is switched off.</summary>
    private static (int Gem, int HeroId) StoreGiftCode(ConfigResponse response, string key)
    {
        var gift = response.GetObject(key);
        Prefs.SetString(key + Code, gift.GetString("giftcode"));
        // The switch is kept as 1 or 0, which the Enabled getters turn back into a bool.
        Prefs.SetInt(key + IsEnabled, gift.GetBool("gift_enabled") ? 1 : 0);
        return (gift.GetInt("gem", -1), gift.GetInt("hero_id", -1));
    }
}
