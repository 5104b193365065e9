/*
 * Dresses a rune's icon: picture, tint and stone come from the definition itself, ground and frame
 * from ItemManager's table by rarity.
 */
namespace Lanternhold;

/// <summary>The four layers in which every rune is drawn, back to front.</summary>
public sealed record RuneImages(Image backGround, Image imageRuneRarity, Image img, Image frame)
{
    public void Show(ItemInfo definition)
    {
        img.Sprite = definition.prop.image;
        img.Color = definition.prop.color;
        imageRuneRarity.Sprite = definition.prop.imageRuneRarity;
        CheckRarity(definition.baseStat.rarity);
    }

    private void CheckRarity(Rarity rarity)
    {
        var looks = ItemManager.Instance.rarityBG;
        // As uint, -1 becomes 4294967295, so one test stops both ends; ground and frame then stay
        // as they were.
        if ((uint)rarity < looks.Length)
        {
            backGround.Sprite = looks[(int)rarity].background;
            frame.Sprite = looks[(int)rarity].frame;
        }
    }
}
