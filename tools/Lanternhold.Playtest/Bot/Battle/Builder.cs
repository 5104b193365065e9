using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Saves for whichever tower, level or skill adds most to the defence for its price, and buys it.</summary>
internal sealed class Builder(Hands hands, Scout scout, BotStyle style)
{
    private const float SecondsBetweenPlans = 6f;
    private const float SecondsPerWave = 35f;

    // Gold that comes later is worth less than gold in hand.
    private const float WorthOfIncome = 0.4f;
    private const float LeastShareOfPrice = 0.35f;

    // Nobody knows what the next wave brings, so each tower of a kind makes another less attractive.
    private const float Monotony = 0.8f;

    // With the first wave waiting, gold left in the purse defends nothing.
    private const float PatienceForBetter = 0.75f;

    private readonly Dictionary<int, double> unreachableUntil = [];
    private Purchase? plan;
    private double planTime = double.MinValue;

    private static GameData Battle => GameData.Instance;

    /// <summary>Whether it went to buy something.</summary>
    public bool Spend()
    {
        if (Time.Elapsed > planTime + SecondsBetweenPlans)
        {
            (plan, planTime) = (Choose(), Time.Elapsed);
        }

        if (plan is null || plan.Price > Battle.Money)
        {
            return false;
        }

        if (!hands.Order(plan.Result.Spot, plan.Button))
        {
            unreachableUntil[plan.Result.Spot] = Time.Elapsed + SecondsBetweenPlans;
        }

        planTime = double.MinValue;
        return true;
    }

    private Purchase? Choose()
    {
        var standing = Emplacement.OnField();
        float now = Defence.Strength(standing, scout);
        var offers = Purchase.OnOffer(style.Kinds)
            .Where(offer => unreachableUntil.GetValueOrDefault(offer.Result.Spot) <= Time.Elapsed)
            .Select(offer => (Offer: offer, Worth: Worth(offer, standing, now)))
            .OrderByDescending(entry => entry.Worth)
            .ToList();
        if (offers is not [var best, ..])
        {
            return null;
        }

        float goodEnough = Battle.IsGameStart ? best.Worth * PatienceForBetter : 0;
        return offers.Find(entry => entry.Offer.Price <= Battle.Money && entry.Worth >= goodEnough).Offer ?? best.Offer;
    }

    private float Worth(Purchase offer, List<Emplacement> standing, float strengthNow)
    {
        var result = offer.Result;
        var others = standing.FindAll(tower => tower.Spot != result.Spot);
        var replaced = standing.Find(tower => tower.Spot == result.Spot);
        float gain = Defence.Strength([.. others, result], scout) - strengthNow;

        int alike = others.Count(tower => tower.Row.id == result.Row.id && (replaced is null || tower.Row.level == result.Row.level));
        bool isChoice = replaced is null || (result.Row.level > TowerTier.LastNormal && replaced.Row.level == TowerTier.LastNormal);
        float variety = isChoice && style.Kinds.Count > 1 ? MathF.Pow(Monotony, alike) : 1;

        float secondsLeft = (Battle.TotalWave - Battle.CurrentWave) * SecondsPerWave;
        float income = (result.GoldPerSecond - (replaced?.GoldPerSecond ?? 0)) * secondsLeft;
        return gain * variety / Math.Max(offer.Price - (WorthOfIncome * income), offer.Price * LeastShareOfPrice);
    }
}
