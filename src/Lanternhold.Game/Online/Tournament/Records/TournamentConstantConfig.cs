namespace Lanternhold.Online;

/// <summary>A sheet of entry-price constants. The prices that players pay come from the download, not from this.</summary>
public sealed class TournamentConstantConfig : Sheet<TournamentConstantConfigData>;

/// <summary>One league's entry-price constants.</summary>
public sealed record TournamentConstantConfigData(int leagueindex, float jfactor, int initgemquantity);
