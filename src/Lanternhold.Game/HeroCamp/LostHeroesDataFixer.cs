namespace Lanternhold.HotFix;

/// <summary>Gives the Stormbow to a player who is past the first maps and never got her from the first chest.</summary>
public sealed class LostHeroesDataFixer : Component
{
    public void Fix()
    {
        if (!ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow) && ReadWriteDataMap.Instance.GetMapIDUnlocked() > 1)
        {
            ReadWriteDataHero.Instance.UnlockHero(HeroId.Stormbow);
        }
    }

    protected override void OnStarted() => Fix();
}
