using System.Globalization;

namespace Lanternhold.UnlockTheme;

/// <summary>Reads the values of the theme-unlock table and holds them against the player's progress.</summary>
public static class ThemeCondition
{
    /// <summary>The rows that the popup needs: one for each kind of condition in use.</summary>
    public const int RowCount = 6;

    private const int MapWon = 0;
    private const int Stars = 1;
    private const int HeroesOwned = 2;
    private const int HeroLevel = 3;
    private const int SecondHeroLevel = 4;
    private const int Pet = 6;

    /// <summary>The kind's row in the popup; none for a kind that is not in use.</summary>
    public static int? RowOf(int kind) => kind switch
    {
        >= MapWon and <= SecondHeroLevel => kind,
        Pet => RowCount - 1,
        _ => null,
    };

    /// <exception cref="FormatException">The value does not have the form that its kind calls for.</exception>
    public static bool IsMet(int kind, string value)
    {
        var heroes = ReadWriteDataHero.Instance;
        return (kind, value.Split('_')) switch
        {
            (MapWon, ["m", var map]) => Number(map) < ReadWriteDataMap.Instance.GetMapIDUnlocked(),
            (Stars, ["s", var stars]) => ReadWriteDataPlayerCurrency.Instance.GetCurrentStar() >= Number(stars),
            (HeroesOwned, ["ha", var count]) => heroes.GetHeroOwnedAmount() >= Number(count),
            (HeroLevel or SecondHeroLevel, [var hero, var level, ..]) =>
                heroes.IsHeroOwned(Number(hero)) && heroes.GetCurrentHeroLevel(Number(hero)) >= Number(level),
            (Pet, ["p", var hero]) => heroes.IsHeroOwned(Number(hero)) && heroes.IsPetUnlocked(Number(hero)),
            _ => throw new FormatException($"\"{value}\" is no value for theme condition {kind}."),
        };
    }

    /// <summary>How far the player has come with a condition that counts, stars or heroes, and how far it asks; none for the others.</summary>
    /// <exception cref="FormatException">The value does not have the form that its kind calls for.</exception>
    public static (int Have, int Need)? Progress(int kind, string value) => (kind, value.Split('_')) switch
    {
        (Stars, ["s", var stars]) => (ReadWriteDataPlayerCurrency.Instance.GetCurrentStar(), Number(stars)),
        (HeroesOwned, ["ha", var count]) => (ReadWriteDataHero.Instance.GetHeroOwnedAmount(), Number(count)),
        (Stars or HeroesOwned, _) => throw new FormatException($"\"{value}\" is no value for theme condition {kind}."),
        _ => null,
    };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
