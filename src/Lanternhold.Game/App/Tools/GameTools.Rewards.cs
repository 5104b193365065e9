/*
 * Chooses a reward's picture by its type and puts it on the given image. Most types map to a file
 * name under RewardPictures, while a rune takes its pictures from its own data.
 */
namespace Lanternhold;

// The pictures of rewards.
public static partial class GameTools
{
    public const string RewardPictures = "LuckyChest/Items/";

    public static void SetRewardSprite(RewardItem rewardItem, Image itemAvatar, Image? itemRuneIcon = null)
    {
        // League files count from one, so itemID 0 gives "h1". A null leaves only the rune branch;
        // if that does not match either, the images stay unchanged.
        string? picture = rewardItem.rewardType switch
        {
            RewardType.Gem => "lucky_item_gem",
            RewardType.Life => "lucky_item_life",
            RewardType.Money => "lucky_item_money",
            RewardType.SingleHero => $"lucky_item_hero_{rewardItem.itemID}",
            RewardType.Item => $"lucky_item_pw_{rewardItem.itemID}",
            RewardType.League => $"h{rewardItem.itemID + 1}",
            RewardType.Stone => "lucky_item_stone",
            RewardType.Key => "lucky_item_key",
            _ => null,
        };
        if (picture is not null)
        {
            itemAvatar.Sprite = Resources.Sprite(RewardPictures + picture);
        }
        else if (rewardItem.rewardType == RewardType.Rune && ReadDataRune.Instance.AllRunes.WithID(rewardItem.itemID) is { } rune)
        {
            // The rarity picture fills the main image and the rune's own goes on the optional
            // second one.
            itemAvatar.Sprite = rune.prop.imageRuneRarity;
            itemRuneIcon?.Sprite = rune.prop.image;
            itemRuneIcon?.Node.LocalScale = new Vector3(ItemBase.PictureScale);
        }
    }
}
