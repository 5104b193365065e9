/*
 * Init draws the bar from the hero's stored progress and remembers the level of that moment. Once
 * the experience has been added to the record, InitExpBarAfterCalculating draws it again and shows
 * the effect if the level has risen. Init must therefore run before the experience is added, or no
 * rise is seen.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.HeroLevelUp;

/// <summary>One hero at the end of a battle, before and after the experience is added.</summary>
public sealed class HeroLevelUpItem : HeroExpView
{
    private int heroID;
    private int heroLevelBeforeCalculate;

    public required Image avatar { get; init; }

    public required Node levelUpEffect { get; init; }

    private int Level => ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroID);

    public void Init(int heroID)
    {
        this.heroID = heroID;
        SetHeroAvatar(heroID);
        InitExpBar();
    }

    public void SetHeroAvatar(int heroID) => avatar.Sprite = Resources.Sprite(HeroPictures.Avatar(heroID));

    public void InitExpBar()
    {
        heroLevelBeforeCalculate = Level;
        ShowProgress(heroID, Level);
    }

    public void InitExpBarAfterCalculating()
    {
        ShowProgress(heroID, Level);
        levelUpEffect.SetActive(Level > heroLevelBeforeCalculate);
    }

    /// <summary>
    /// Caps the length at the bar's span: with limits of 1 and 5, a length of 6 becomes 4.
    /// </summary>
    public override void DisplayEXPBar(float length) => base.DisplayEXPBar(MathF.Min(length, maxExpBarValue - minExpBarValue));
}
