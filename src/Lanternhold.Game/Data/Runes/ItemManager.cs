namespace Lanternhold;

/// <summary>Names the kinds of runes, and holds the ground and the frame that each rarity is shown in.</summary>
public sealed class ItemManager : SingletonMonoBehaviour<ItemManager>
{
    /// <summary>Each type carries one kind of main stat; see <see cref="DataInventory.GetItemType"/>. Saved as numbers.</summary>
    public enum ItemType { Weapon, Armor, Shoes, Helmet, Necklace, Ring, Scroll, Potion, Book, Material }

    public enum Rarity { Common, Uncommon, Rare, Epic, Legendary }

    public enum StatType
    {
        Attack, AttackSpeed, Defense, DefenseMagic, Health, HealthRegen, Critical, CriticalRate, RespawnTime, SkillCooldown,
    }

    /// <summary>By rarity.</summary>
    public required rarityBackGround[] rarityBG { get; init; }

    /// <summary>The look of one rarity.</summary>
    public sealed record rarityBackGround(string name, Sprite? background, Sprite? frame);
}
