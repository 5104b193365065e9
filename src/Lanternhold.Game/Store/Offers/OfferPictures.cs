using Lanternhold.HeroCamp;

namespace Lanternhold.Store;

/// <summary>The pictures of what an offer holds.</summary>
internal static class OfferPictures
{
    public static Sprite? Gems => Resources.Sprite(GameTools.RewardPictures + "lucky_item_gem");

    public static Sprite? Item(int itemID) => Resources.Sprite($"{GameTools.RewardPictures}lucky_item_pw_{itemID}");

    public static Sprite? HeroReward(int heroID) => Resources.Sprite($"{GameTools.RewardPictures}lucky_item_hero_{heroID}");

    public static Sprite? HeroPortrait(int heroID) => Resources.Sprite(HeroPictures.Avatar(heroID));

    public static Sprite? Skill(int heroID, int skill) => Resources.Sprite(HeroPictures.SkillIcon(heroID, skill));

    /// <summary>Fills slots with the power-up items from the first on; a slot beyond the amounts stays as it is.</summary>
    public static void ShowItems(IEnumerable<Image> pictures, IEnumerable<Label> labels, IEnumerable<int> amounts)
    {
        foreach (var (itemID, (picture, label, amount)) in pictures.Zip(labels, amounts).Index())
        {
            picture.Sprite = Item(itemID);
            label.Text = amount.ToString();
        }
    }
}
