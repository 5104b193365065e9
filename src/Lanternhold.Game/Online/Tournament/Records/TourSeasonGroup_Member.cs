namespace Lanternhold.Online;

/// <summary>One member's entry in a season's group, as the cloud holds it.</summary>
public sealed class TourSeasonGroup_Member
{
    public int heroes;
    public string? name;
    public int score;
    public string country = "ch";
}
