namespace Lanternhold.Online;

/// <summary>The tournament's prizes, by league and rank.</summary>
public sealed class TournamentPrizeConfig : Sheet<TournamentPrizeConfigData>;

/// <summary>The prize for a range of ranks in one league.</summary>
public sealed class TournamentPrizeConfigData
{
    /// <summary>The league index under which the prizes among friends are listed.</summary>
    public const int FriendsLeague = 1000;

    public int Leagueindex { get; set; }

    /// <summary>The worst rank covered, and so the larger number. Ranks count from 1.</summary>
    public int Rankrangelower { get; set; }

    /// <summary>The best rank covered.</summary>
    public int Rankrangeupper { get; set; }

    /// <summary>A comma-separated list of "Gem", "Item0" to "Item3" and "League".</summary>
    public string Itemtypes { get; set; } = "";

    public int[] Itemquantities { get; set; } = [];
}
