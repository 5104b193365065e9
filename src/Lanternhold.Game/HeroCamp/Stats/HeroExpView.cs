namespace Lanternhold.HeroCamp;

/// <summary>Shows a hero's level, and how far into it the hero is as the width of a bar.</summary>
public abstract class HeroExpView : CustomMonoBehaviour
{
    /// <summary>The length at the top level, which fills a bar whose two widths differ by as much.</summary>
    public const int TopLevelLength = 140;

    public required Label levelText { get; init; }

    public required Widget expBar { get; init; }

    public required int minExpBarValue { get; init; }

    public required int maxExpBarValue { get; init; }

    public void CalculateEXPBar(int expIntoLevel, int expOfLevel) =>
        DisplayEXPBar(expIntoLevel / ((float)expOfLevel / (maxExpBarValue - minExpBarValue)));

    public virtual void DisplayEXPBar(float length) => expBar.SizeDelta = expBar.SizeDelta with { X = minExpBarValue + length };

    protected void ShowProgress(int heroID, int level)
    {
        levelText.Text = $"{level + 1}";
        if (level < ReadWriteDataHero.maxLevel)
        {
            CalculateEXPBar(ReadWriteDataHero.Instance.GetCurrentExp(heroID), HeroParameter.Instance.GetEXPForNextLevel(heroID, level));
        }
        else
        {
            DisplayEXPBar(TopLevelLength);
        }
    }
}
