namespace Lanternhold.Middle;

/// <summary>The most that each stat of a hero can come to: the full length of a stat bar.</summary>
public sealed class HeroCampConfig : Singleton<HeroCampConfig>
{
    public int Health_max { get; set; }
    public int Attack_damage_max { get; set; }
    public int Physics_armor_max { get; set; }
    public int Attack_speed_max { get; set; }
    public int Magic_armor_max { get; set; }
    public int Health_regen_max { get; set; }
    public int Movement_speed_max { get; set; }
}
