using Lanternhold.Data;

namespace Lanternhold.Playtest;

/// <summary>The save that a monkey starts on: a new player's, lessons and all, or one far into the game.</summary>
public enum StartingSave
{
    New,
    Advanced,
}

/// <summary>Fills the advanced save.</summary>
public static class AdvancedSave
{
    private const int Gems = 60_000;
    private const int Stones = 8_000;
    private const int Keys = 300;
    private const int ItemsEach = 25;
    private const int RunesEachRarity = 4;
    private const int PowerUpKinds = 9;
    private const int RuneKinds = 10;

    /// <summary>Every map won, most heroes bought and trained, runes in the bag and upgrades bought: what a keen player has.</summary>
    public static void Fill()
    {
        HeadStart.Everything();
        var heroes = ReadWriteDataHero.Instance;
        for (int hero = 0; hero < HeroId.Count; hero++)
        {
            if (hero != HeroId.Sapper && !heroes.IsHeroOwned(hero))
            {
                heroes.UnlockHero(hero);
                heroes.LevelUpTo(hero, hero % ReadWriteDataHero.maxLevel);
            }
        }

        var purse = ReadWriteDataPlayerCurrency.Instance;
        purse.ChangeGem(Gems, false);
        purse.ChangeStone(Stones, false);
        purse.ChangeKey(Keys, false);
        for (int item = 0; item < PowerUpKinds; item++)
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(item, ItemsEach);
        }

        for (int tower = 0; tower < ReadWriteDataGlobalUpgrade.TowerTypes; tower++)
        {
            ReadWriteDataGlobalUpgrade.Instance.Save(tower, tower % ReadWriteDataGlobalUpgrade.Tiers);
        }

        for (int round = 0; round < RunesEachRarity; round++)
        {
            for (var rarity = ItemManager.Rarity.Common; rarity <= ItemManager.Rarity.Legendary; rarity++)
            {
                ReadDataRune.Instance.AddEspecifcItem(rarity, (ItemManager.ItemType)((round * 3 + (int)rarity) % RuneKinds));
            }
        }
    }
}
