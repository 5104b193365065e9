/*
 * Turns one hero stat into the text of its row. Init collects the hero's figures at the current
 * level, the totals of the worn runes and the VIP seconds, and Describe chooses the formula by
 * rune type. The small helpers then build the text from the inside out: Number writes a figure,
 * the unit wraps it, and WithBonus adds the green bracket when the runes give more than zero. A
 * range row skips Describe and takes its words from the ranking table.
 */
using System.Globalization;

namespace Lanternhold.HeroCamp;

/// <summary>One of a hero's numbers with the runes counted in, and their share of it in green.</summary>
public sealed class ItemStatView : Component
{
    /// <summary>
    /// Attack cooldown and respawn time stand in the hero's figures in milliseconds, while the
    /// runes' respawn bonus and the VIP cut are already in seconds.
    /// </summary>
    private const float MillisecondsPerSecond = 1000f;

    public required Label txtStat { get; init; }

    /// <summary>Picks the stat by the type of rune that raises it.</summary>
    public ItemType runeType { get; init; }

    /// <summary>The row gives the hero's range in words instead.</summary>
    public bool isRange { get; init; }

    /// <summary>
    /// Works from its arguments alone, and vipSeconds counts only in the last arm. There a respawn
    /// of 20000 with a rune bonus of 2 and 3 VIP seconds gives 20 - 2 - 3 = 15, with only the
    /// runes' 2 in the bracket.
    /// </summary>
    public static string Describe(ItemType runeType, Hero hero, HeroRune runes, int vipSeconds) => runeType switch
    {
        ItemType.Weapon => SkillCooldown(runes.skill_cooldown),
        ItemType.Armor => WithBonus(Number(AttackCooldown(hero, runes)), runes.attack_cooldown, Units.Percent),
        ItemType.Shoes => RuneTotals.IsMagicHero(hero.id)
            ? Damage(hero.attack_magic_min, hero.attack_magic_max, runes.attack_magic_min, runes.attack_magic_max)
            : Damage(hero.attack_physics_min, hero.attack_physics_max, runes.attack_physics_min, runes.attack_physics_max),
        ItemType.Helmet => Sum(hero.health_regen, runes.health_regen),
        ItemType.Necklace => Sum(hero.armor_physics, runes.armor_physics),
        ItemType.Ring => Sum(hero.armor_magic, runes.armor_magic),
        ItemType.Scroll => WithBonus(Number(hero.health + runes.health), Rounded(runes.health)),
        ItemType.Potion => Sum(100, runes.critical, Units.Percent),
        ItemType.Book => Sum(hero.critical_strike_change, runes.critical_rate, Units.Percent),
        _ => WithBonus(
            Units.Seconds(Number((hero.respawn_time / MillisecondsPerSecond) - runes.respawn_time - vipSeconds)),
            runes.respawn_time,
            Units.Seconds,
            "-"),
    };

    /// <summary>
    /// Reads level and runes afresh on each call, so the row has to be initialised again after
    /// either changes.
    /// </summary>
    public void Init(int heroID)
    {
        var heroes = HeroParameter.Instance;
        int level = ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroID);
        var hero = heroes.GetHeroParameter(heroID, level);
        int vipSeconds = ReadWriteDataPlayerCurrency.Instance.GetVipReduceSpawnCooldown();
        txtStat.Text = isRange
            ? UnitAbilitiesRanking.Instance.GetAttackRangeDescriptionByValue(heroes.GetHeroAttackRange(heroID, level))
            : Describe(runeType, hero, heroes.GetHeroRuneStats(heroID), vipSeconds);
    }

    /// <summary>As in battle, the runes' value is a percentage of the cooldown.</summary>
    private static float AttackCooldown(Hero hero, HeroRune runes) =>
        MathF.Round(hero.attack_cooldown / MillisecondsPerSecond * (1 - (runes.attack_cooldown / 100)), 3);

    /// <summary>
    /// The hero has no figure of his own here, so the total equals the bonus: a cut of 5 shows 5
    /// percent, with +5 percent in the bracket.
    /// </summary>
    private static string SkillCooldown(float cut) => cut > 0 ? Sum(0, Rounded(cut), Units.Percent) : Units.Percent(Units.Number("0.00"));

    /// <summary>
    /// The bracket carries the minimum's bonus: 10 to 14 with runes of 3 and 3 reads "13 - 17
    /// (+3)".
    /// </summary>
    private static string Damage(float min, float max, float runeMin, float runeMax) =>
        WithBonus($"{Number(min + runeMin)} - {Number(max + runeMax)}", runeMin);

    /// <summary>
    /// Adds before formatting, and gives total and bonus the same unit.
    /// </summary>
    private static string Sum(float own, float bonus, Func<string, string>? unit = null) =>
        WithBonus((unit ?? Plain)(Number(own + bonus)), bonus, unit);

    /// <param name="unit">Writes a number with the stat's unit.</param>
    private static string WithBonus(string total, float bonus, Func<string, string>? unit = null, string sign = "+") =>
        bonus > 0 ? $"{total} {RuneTexts.Green($"({sign}{(unit ?? Plain)(Number(bonus))})")}" : total;

    /// <summary>
    /// Stands in for the unit when a stat has none.
    /// </summary>
    private static string Plain(string number) => number;

    /// <summary>
    /// A tie goes to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    private static float Rounded(float value) => (float)Math.Round(value, 2, MidpointRounding.ToEven);

    /// <summary>
    /// Seven digits drop float noise, and the invariant culture hands Units.Number a decimal point
    /// whatever the device's language.
    /// </summary>
    private static string Number(float value) => Units.Number(value.ToString("G7", CultureInfo.InvariantCulture));
}
