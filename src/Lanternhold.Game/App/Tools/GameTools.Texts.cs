using System.Globalization;

namespace Lanternhold;

// Keyed texts, and what the pet sheet says of a pet.
public static partial class GameTools
{
    /// <summary>The key's text in the player's language; empty for an unknown key.</summary>
    public static string GetLocalization(string key) => Localization.Get(key);

    /// <summary>
    /// What a feature that opens once the campaign's frontier has reached a map id asks for: to win the map before it, which the
    /// player counts from 1 and so calls by that same number.
    /// </summary>
    public static string BeatMapToUnlock(int frontierMapId) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalization("BEAT_MAP_TO_UNLOCK"), frontierMapId);

    /// <summary>A day of a week or a subscription counted from 1, as the language puts the number with its word ("Day 3", "3日目").</summary>
    public static string DayNumber(int day) => string.Format(CultureInfo.InvariantCulture, GetLocalization("DAY_NUMBER"), day);

    public static void SetCurrentLanguage(string languageID) => Localization.SetLanguage(languageID);

    public static string GetPetName(int petId) => CommonData.Instance.petConfig.Of(petId).petname;

    public static string GetPetDescription(int petId)
    {
        var pet = CommonData.Instance.petConfig.Of(petId);
        return string.Format(GetLocalization(pet.desc), [.. pet.desc_values.Cast<object>()]);
    }

    public static bool IsPetAvailable(int petId) => CommonData.Instance.petConfig.Of(petId).is_available > 0;

    /// <summary>Whether the hero has its pet.</summary>
    public static bool IsUltimateHero(int heroId) =>
        IsPetAvailable(heroId + HeroId.PetOffset) && ReadWriteDataHero.Instance.IsPetUnlocked(heroId);
}
