namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>How a reward is shown: the name of its picture and, for what is counted, its amount.</summary>
public readonly record struct ChestPrize(string Name, int? Amount = null)
{
    public static ChestPrize HeroOffer => new("hero_offer");

    public static ChestPrize Hero(int heroID) => new($"hero_{heroID}");

    public static ChestPrize HeroLevel(int heroID) => new($"hero_{heroID}_max");

    public static ChestPrize Gems(int amount) => new("gem", amount);

    public static ChestPrize Items(int itemID, int amount) => new($"pw_{itemID}", amount);

    public void ShowOn(Image picture, Label amount)
    {
        picture.Sprite = Resources.Sprite($"{GameTools.RewardPictures}lucky_item_{Name}");
        picture.Node.SetActive(true);
        amount.Text = $"{Amount}";
        amount.Node.SetActive(Amount is not null);
    }
}
