namespace Lanternhold.Playtest;

/// <summary>One sort of enemy, as far as it matters to a tower. Armour is in percent.</summary>
internal readonly record struct Threat(int Gate, bool Flies, bool IsHeavy, int Armor, int MagicArmor)
{
    private const int HeavyHealth = 400;

    public static Threat Of(in Enemy row, int gate) => new(gate, row.isAir, row.health >= HeavyHealth, row.armor_physics, row.armor_magic);
}
