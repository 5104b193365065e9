namespace Lanternhold;

/// <summary>The definition of a rune: what all runes of one type and rarity have in common.</summary>
/// <param name="ID">Saved runes point to their definition by it, so it must never change.</param>
public sealed record ItemInfo(int ID, ItemInfo.ItemProperties prop, ItemInfo.ItemStat baseStat)
{
    /// <summary>Pieces of one kind can share a stack.</summary>
    public bool IsSameKind(ItemInfo other) => prop.itemName == other.prop.itemName;

    /// <summary>How a rune is shown. The texts are localisation keys.</summary>
    public sealed record ItemProperties
    {
        public required Sprite? image { get; init; }

        /// <summary>The stone on which the picture is cut.</summary>
        public required Sprite? imageRuneRarity { get; init; }

        public Color color { get; init; } = Color.White;

        /// <summary>Pieces stack in one record instead of having one each.</summary>
        public bool countable { get; init; }

        public required string itemName { get; init; }

        public string mainStat { get; init; } = "";

        /// <summary>The sentence of the set bonus, with "@" where its value goes.</summary>
        public string SetOption { get; init; } = "";

        /// <summary>The sign in front of the values.</summary>
        public string signal { get; init; } = "+";
    }

    /// <summary>What a new rune starts with: its main stat, then its set stat.</summary>
    public sealed record ItemStat(ItemType type, Rarity rarity, IReadOnlyList<Stat> stats, int requiredLevel = 1)
    {
        /// <summary>One number of a rune.</summary>
        public readonly record struct Stat(StatType type, float value)
        {
            private const int PercentPerLevel = 10;

            /// <summary>The value after one more upgrade, before rounding.</summary>
            public float GetNextValue() => value + (value * PercentPerLevel / 100);
        }
    }
}
