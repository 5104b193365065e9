/*
 * Ranks a stat against three thresholds from AbilitiesRank, then uses the rank as an index into
 * that stat's notice numbers and fetches the text from NotificationDescription. Armour, range and
 * speed rank upwards, while reload time ranks downwards because a shorter reload is better. The
 * words come from the notification table at each call, so they follow a reload of that table.
 */
namespace Lanternhold;

/// <summary>Puts a unit's armour, reload, range or speed into a word such as "Fast", for the information cards.</summary>
public sealed class UnitAbilitiesRanking : CustomMonoBehaviour
{
    /// <summary>
    /// Index of the fifth armour notice, one past the ranks 0 to 3 that the thresholds can give.
    /// </summary>
    private const int NoArmorRank = 4;

    private static readonly AppSlot<UnitAbilitiesRanking?> Newest = new();

    public static UnitAbilitiesRanking Instance => Newest.Value!;

    public required AbilitiesRank abilitiesRank { get; init; }

    public string GetArmorDescriptionByValue(int armor) => Word(abilitiesRank.ArmorDescription, GetArmorImageByValue(armor));

    /// <summary>Which of the five armour icons to show: 0 to 3 by strength, 4 for none.</summary>
    public int GetArmorImageByValue(int armor) => armor == 0 ? NoArmorRank : RisingRank(armor, abilitiesRank.ArmorValue);

    public string GetAttackSpeedDescriptionByValue(int reloadTime) =>
        Word(abilitiesRank.AttackSpeedDescription, FallingRank(reloadTime, abilitiesRank.AttackSpeedValue));

    public string GetAttackRangeDescriptionByValue(int attackRange) =>
        Word(abilitiesRank.AttackRangeDescription, RisingRank(attackRange, abilitiesRank.AttackRangeValue));

    public string GetMoveSpeedDescriptionByValue(int moveSpeed) =>
        Word(abilitiesRank.MSpeedDescription, RisingRank(moveSpeed, abilitiesRank.MSpeedValue));

    /// <summary>
    /// The instance created last replaces any earlier one behind Instance.
    /// </summary>
    protected override void OnCreated() => Newest.Value = this;

    /// <summary>
    /// Needs thresholds in rising order. With 10, 20, 30: 9 gives 0, 10 and 20 give 1, 21 and 30
    /// give 2, and 31 gives 3.
    /// </summary>
    private static int RisingRank(int value, int[] thresholds)
    {
        if (IsValueBelowMin(value, thresholds[0]))
        {
            return 0;
        }

        if (IsValueInRange(value, thresholds[0], thresholds[1]))
        {
            return 1;
        }

        return IsValueAboveMax(value, thresholds[2]) ? 3 : 2;
    }

    /// <summary>
    /// Needs thresholds in falling order. With 30, 20, 10: 31 gives 0, 30 and 20 give 1, 19 and 10
    /// give 2, and 9 gives 3.
    /// </summary>
    private static int FallingRank(int value, int[] thresholds)
    {
        if (IsValueAboveMax(value, thresholds[0]))
        {
            return 0;
        }

        // The bounds are swapped because the second threshold is the lower one here.
        if (IsValueInRange(value, thresholds[1], thresholds[0]))
        {
            return 1;
        }

        return IsValueBelowMin(value, thresholds[2]) ? 3 : 2;
    }

    private static bool IsValueBelowMin(int value, int minValue) => value < minValue;

    private static bool IsValueInRange(int value, int minValue, int maxValue) => value >= minValue && value <= maxValue;

    private static bool IsValueAboveMax(int value, int maxValue) => value > maxValue;

    private static string Word(int[] notices, int rank) => NotificationDescription.Instance.GetNotiContent(notices[rank]);
}
