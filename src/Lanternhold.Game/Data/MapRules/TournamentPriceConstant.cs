namespace Lanternhold;

/// <summary>What a league's entry price is computed from: the first price in gems and how steeply it rises.</summary>
public sealed record TournamentPriceConstant(int leagueIndex, float jFactor, int initGemQuantity);
