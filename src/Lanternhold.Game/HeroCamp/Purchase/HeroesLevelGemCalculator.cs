namespace Lanternhold.HeroCamp;

/// <summary>What a hero's next level and pet cost in gems.</summary>
public static class HeroesLevelGemCalculator
{
    private const float expToGemRatio = 0.5f;

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    /// <summary>The player pays only for the experience that is still missing.</summary>
    public static int GetGemAmountToLevelUp(int heroID)
    {
        int price = (int)MathF.Round(expToGemRatio * ReadWriteDataHero.Instance.GetExpToLevelUp(heroID), MidpointRounding.ToEven);
        return price - (price * Purse.GetVipGemToUpdateHero() / 100);
    }

    public static bool IsEnoughGemToUpgrade(int heroID) =>
        !ReadWriteDataHero.Instance.IsReachMaxLevel(heroID) && Purse.GetCurrentGem() >= GetGemAmountToLevelUp(heroID);

    public static int GetGemAmountToUnlockPet(int heroID) =>
        CommonData.Instance.petConfig.Of(HeroParameter.Instance.GetPetID(heroID)).price;

    public static bool IsEnoughGemToUnlockPet(int heroID) => Purse.GetCurrentGem() >= GetGemAmountToUnlockPet(heroID);
}
