using System.Text.Json.Serialization;

namespace Lanternhold;

// The record that a rune icon shows.
public partial class ItemBase
{
    /// <summary>One rune that the player owns. The fields are the members of the rune file, in its order.</summary>
    public sealed class ItemData
    {
        public const int MaxLevel = 15;
        public const int NoHero = -1;

        public int ID;

        /// <summary>Linked anew on every load.</summary>
        public ItemInfo info = null!;

        /// <summary>The size of a stack; 0 for what does not stack.</summary>
        public int amount;

        public int currentLevel;

        /// <summary>The main stat, then the set stat.</summary>
        public Stat[] currentStat = [];

        public int heroID;

        /// <summary>The ID of the definition.</summary>
        public int scriptOjbID;

        /// <summary>The rune forms a set with another that its hero wears.</summary>
        public bool setActived;

        public int rarity = -1;
        public int type = -1;

        [JsonIgnore]
        public bool IsWorn => heroID != NoHero;

        /// <summary>A rune as it is found: at level 0 and worn by nobody.</summary>
        public static ItemData Of(ItemInfo definition, int number = 0)
        {
            var rune = new ItemData { ID = number, heroID = NoHero, currentStat = [.. definition.baseStat.stats] };
            rune.LinkTo(definition);
            return rune;
        }

        public void LinkTo(ItemInfo definition)
        {
            info = definition;
            scriptOjbID = definition.ID;
            rarity = (int)definition.baseStat.rarity;
            type = (int)definition.baseStat.type;
        }

        /// <summary>One level up: the main stat grows by a tenth, kept to two decimals.</summary>
        public void Upgrade()
        {
            currentLevel++;
            currentStat[0] = currentStat[0] with { value = (float)(Math.Round(currentStat[0].GetNextValue() * 100.0) / 100.0) };
        }
    }
}
