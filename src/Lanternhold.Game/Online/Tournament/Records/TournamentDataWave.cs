namespace Lanternhold.Online;

/// <summary>One line of a season's wave table as it is downloaded. Only the first line's three texts are read.</summary>
public sealed class TournamentDataWave
{
    public string? health;
    public string? money;
    public string? delta_time;
    public int wave;
    public int time;
    public int enemy_id;
    public int gate;
    public int formation_id;
    public int min_difficulty;
}
