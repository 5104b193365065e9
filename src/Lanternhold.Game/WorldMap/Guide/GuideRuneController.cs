/*
 * Lets the player browse runes by type, rarity and level. Three indexes hold the current choice:
 * the next and previous methods change rarity or level through Turn, and ChangeType sets the type.
 * Every such change ends in ChangeType, which moves the marker, looks up the rune and redraws it.
 * The level plays no part in the lookup; it only scales the main stat and is printed.
 */
namespace Lanternhold;

/// <summary>The guide's page of runes: shows what any type of rune gives at any rarity and level.</summary>
public sealed class GuideRuneController : GeneralPopupController
{
    private const int Levels = 16;
    private const int PercentPerLevel = 10;

    /// <summary>
    /// Serves as the bound of currentRuneIndex, which is cast straight to Rarity, so the enum's
    /// values have to run from 0 without gaps.
    /// </summary>
    private static readonly int Rarities = Enum.GetValues<Rarity>().Length;

    private int currentRuneIndex;
    private int currentLevelIndex;
    private int currentTypeIndex;

    /// <summary>The stone.</summary>
    public required Image runeImage { get; init; }

    public required Image runeBG { get; init; }

    /// <summary>The sign that is cut into the stone.</summary>
    public required Image runeType { get; init; }

    public required Label txtRuneLevel { get; init; }

    public required Label txtStatMain { get; init; }

    public required Label txtStatOption { get; init; }

    public required Label runeNameText { get; init; }

    public required IReadOnlyList<Node> runeStars { get; init; }

    /// <summary>By type button.</summary>
    public required IReadOnlyList<ItemType> runeTypes { get; init; }

    /// <summary>The markers, by type button.</summary>
    public required IReadOnlyList<Node> SelectedRunes { get; init; }

    public void Init()
    {
        Open();
        // Only the type goes back to the first button; rarity and level stay as they were last
        // left.
        ChangeType(0);
    }

    public override void Close()
    {
        base.Close();
        Guide.GuidePopupController.Instance.guideTipsController.Close();
    }

    public void NextRune() => Turn(ref currentRuneIndex, 1, Rarities);

    public void PreviousRune() => Turn(ref currentRuneIndex, -1, Rarities);

    public void NextLevel() => Turn(ref currentLevelIndex, 1, Levels);

    public void PreviousLevel() => Turn(ref currentLevelIndex, -1, Levels);

    /// <summary>
    /// Adds ten percent of the base for each level: at level 3 a base of 20 gives 20 + 20 * 30 /
    /// 100 = 26, and level 0 gives the base itself.
    /// </summary>
    public float GetStatsByLevel(float baseValue) => baseValue + (baseValue * (currentLevelIndex * PercentPerLevel) / 100);

    public void ChangeType(int typeIndex)
    {
        currentTypeIndex = typeIndex;
        foreach (var (index, marker) in SelectedRunes.Index())
        {
            marker.SetActive(index == typeIndex);
        }

        // When no rune has this rarity and type, the pictures and texts stay as they are.
        if (ReadDataRune.Instance.AllRunes.Find((Rarity)currentRuneIndex, runeTypes[typeIndex]) is { } rune)
        {
            ShowPictures(rune);
            ShowTexts(rune);
        }
    }

    /// <summary>
    /// Rounds to two decimals before formatting, with a tie going to the even digit: 0.125 becomes
    /// 0.12.
    /// </summary>
    private static string Number(float value) => Units.Number((float)Math.Round(value, 2, MidpointRounding.ToEven));

    private void Turn(ref int index, int step, int count)
    {
        // Adding count keeps a step back from 0 out of the negatives: with 16 levels, (0 - 1 + 16)
        // % 16 = 15. A step on from 15 gives 0.
        index = (index + step + count) % count;
        ChangeType(currentTypeIndex);
    }

    private void ShowPictures(ItemInfo rune)
    {
        runeImage.Sprite = rune.prop.imageRuneRarity;
        runeType.Sprite = rune.prop.image;
        runeBG.Sprite = ItemManager.Instance.rarityBG[currentRuneIndex].background;
        foreach (var (index, star) in runeStars.Index())
        {
            // The comparison is inclusive, so rarity 0 lights one star and rarity 2 lights three.
            star.SetActive(index <= currentRuneIndex);
        }
    }

    private void ShowTexts(ItemInfo rune)
    {
        var (prop, stats) = (rune.prop, rune.baseStat.stats);
        // The first stat is the main one and grows with the level; the second, used for the option
        // line below, does not.
        string main = RuneTexts.WithUnit(rune.baseStat.type, Number(GetStatsByLevel(stats[0].value)));
        string option = GameTools.GetLocalization(prop.SetOption);
        runeNameText.Text = GameTools.GetLocalization(prop.itemName);
        txtRuneLevel.Text = $"{GameTools.GetLocalization("LEVEL")} {currentLevelIndex}";
        txtStatMain.Text = $"{GameTools.GetLocalization(prop.mainStat)} {prop.signal}{main}";
        // Cuts the option text up to and including its first @ and puts the percentage in front.
        // Without an @, IndexOf gives -1, the cut starts at 0 and the whole text stays.
        txtStatOption.Text = $"{prop.signal}{Units.Percent(Number(stats[1].value))} {option[(option.IndexOf('@') + 1)..].TrimStart()}";
    }
}
