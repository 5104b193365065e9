/*
 * Fills the shared HeroCampConfig from its table on creation or on a direct call to
 * ReadGameConfig, with a later row overwriting an earlier one.
 */
namespace Lanternhold;

/// <summary>Reads the heroes' stat maxima into <see cref="HeroCampConfig"/>.</summary>
public sealed class ReadDataHeroCampConfig : Component
{
    public static void ReadGameConfig() => TableReader.ForEachRow("Parameters/herocamp_config", row =>
    {
        var config = HeroCampConfig.Instance;
        config.Health_max = row.Int("health_max");
        config.Attack_damage_max = row.Int("attack_damage_max");
        config.Physics_armor_max = row.Int("physics_armor_max");
        config.Attack_speed_max = row.Int("attack_speed_max");
        config.Magic_armor_max = row.Int("magic_armor_max");
        // This column and the next have no "_max" ending, unlike those above; a name that differs
        // from the table's header throws.
        config.Health_regen_max = row.Int("health_regen");
        config.Movement_speed_max = row.Int("move_speed");
    });

    protected override void OnCreated() => ReadGameConfig();
}
