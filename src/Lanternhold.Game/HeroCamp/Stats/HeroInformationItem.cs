namespace Lanternhold.HeroCamp;

/// <summary>One statistic of a hero, now and at the next level.</summary>
public abstract class HeroInformationItem : CustomMonoBehaviour
{
    public required Label CurrentLevelValue { get; init; }

    public required Label NextLevelValue { get; init; }

    /// <summary>For a next value that is a gain; any other is white.</summary>
    public required Color risingColor { get; init; }

    public int HeroMaxLevel { get; init; } = ReadWriteDataHero.maxLevel;

    protected static HeroParameter Table => HeroParameter.Instance;

    public virtual void Init(int heroID, int heroLevel)
    {
        int nextLevel = Math.Min(heroLevel + 1, HeroMaxLevel);
        CurrentLevelValue.Text = Describe(heroID, heroLevel);
        NextLevelValue.Text = Describe(heroID, nextLevel);
        NextLevelValue.Color = RisesAt(heroID, nextLevel) ? risingColor : Color.White;
    }

    protected abstract string Describe(int heroID, int level);

    /// <summary>A statistic that is put into words counts as rising when the word changes.</summary>
    protected virtual bool RisesAt(int heroID, int level) => CurrentLevelValue.Text != NextLevelValue.Text;
}
