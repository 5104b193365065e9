/*
 * Init passes the hero and level to each stat row, loads the two pictures and lets the base class
 * draw the level and bar. The hero's id is kept for DisplayLevelUpHero, so Init has to come first.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The camp's statistics panel: who the hero is, the level, and what the next level brings.</summary>
public sealed class HeroLevelInformation : HeroExpView
{
    private int currentHeroID;

    public required Image heroAvatar { get; init; }

    public required Image heroname { get; init; }

    public required List<HeroInformationItem> statItems { get; init; }

    public void Init(int heroID, int heroLevel)
    {
        currentHeroID = heroID;
        statItems.ForEach(item => item.Init(heroID, heroLevel));
        heroAvatar.Sprite = Resources.Sprite(HeroPictures.Avatar(heroID));
        heroname.Sprite = Resources.Sprite(HeroPictures.Name(heroID));
        ShowProgress(heroID, heroLevel);
    }

    /// <summary>
    /// Raises no level itself; it logs the stored state, refreshes the camp, then plays the effect
    /// over the new figures.
    /// </summary>
    public void DisplayLevelUpHero()
    {
        var heroes = ReadWriteDataHero.Instance;
        Log.Info($"current level = {heroes.GetCurrentHeroLevel(currentHeroID)} exp dư ra = {heroes.GetCurrentExp(currentHeroID)}");
        HeroCampPopupController.Instance.RefreshHeroInformation();
        HeroCampPopupController.Instance.ShowLevelUpEffect();
    }
}
