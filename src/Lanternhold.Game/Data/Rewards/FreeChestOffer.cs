namespace Lanternhold;

/// <summary>The offer of more chests after a battle.</summary>
public sealed record FreeChestOffer(FreeChestOfferParam param);

/// <summary>How many turns an offer brings, and the price in gems of the first, second and third offer.</summary>
public sealed record FreeChestOfferParam(int turnAmountToBuyEach, int[] gemAmountToBuyTurn);
