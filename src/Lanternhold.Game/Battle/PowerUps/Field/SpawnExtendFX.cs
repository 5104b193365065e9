/*
 * Init starts a routine that waits once, then releases coins at a fixed interval from this node
 * towards the node tagged as the purse.
 */
namespace Lanternhold.Gameplay;

/// <summary>Sends a stream of coins from its object to the player's purse.</summary>
public sealed class SpawnExtendFX : Component
{
    public const string PurseTag = "CoinPosition";

    public required string effectName { get; init; }

    public required int amountOfEffect { get; init; }

    public required float timeStepBetweenEffect { get; init; }

    public required float delayTime { get; init; }

    public required float effectLifeTime { get; init; }

    /// <summary>
    /// Searched for on first use and then kept; a node with this tag must exist by the time the
    /// first coin leaves.
    /// </summary>
    private Node targetPosition => field ??= Find.Tagged(PurseTag)!;

    public void Init() => StartRoutine(CreateFlyingCoin());

    private IEnumerator<Wait> CreateFlyingCoin()
    {
        yield return Wait.Seconds(delayTime);
        for (int i = 0; i < amountOfEffect; i++)
        {
            var coin = SpawnFX.Instance.GetEffect(effectName);
            coin.Init(effectLifeTime, Node.Position.XY());
            coin.Node.Require<FlyingCoinController>().Init(targetPosition.Position);
            // With 5 coins and a step of 0.1, the last leaves about 0.4 seconds after the first.
            yield return Wait.Seconds(timeStepBetweenEffect);
        }
    }
}
