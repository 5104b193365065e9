namespace Lanternhold.Online;

/// <summary>One season's rules as they are downloaded; the map-rule table keeps a copy. A negative tower level bars that tower.</summary>
public sealed class TournamentMapClass
{
    public string seasonID = "";
    public int mapID;
    public int blessedHeroID;
    public int powerupItemLimit;
    public int tower_0_level;
    public int tower_1_level;
    public int tower_2_level;
    public int tower_3_level;
    public int tower_4_level;
    public int wave_loop_begin;
    public int wave_loop_end;
    public int health_increase_percentage_per_loop;
    public int damage_increase_percentage_per_loop;

    public TournamentMap ToMapRule() => new(
        seasonID, mapID, blessedHeroID, powerupItemLimit,
        tower_0_level, tower_1_level, tower_2_level, tower_3_level, tower_4_level,
        wave_loop_begin, wave_loop_end,
        health_increase_percentage_per_loop, damage_increase_percentage_per_loop);
}
