namespace Lanternhold.Gameplay;

/// <summary>A fisherman on the bank, who now and then lands some gold for the player.</summary>
public sealed class FisherController : Component
{
    public const string CatchTrigger = "Catch";
    public const string MissTrigger = "Miss";

    private float cooldownTimeTracking;

    public required Animator animator { get; init; }

    /// <summary>In spite of its name, the roll from 0 to 99 must be above it.</summary>
    public required int chanceToSuccessFishing { get; init; }

    public required int goldAmount { get; init; }

    public required Node goldPosition { get; init; }

    /// <summary>Seconds between bites.</summary>
    public required float cooldownTime { get; init; }

    /// <summary>The moment of the animation at which the catch is out of the water.</summary>
    public void OnCatch()
    {
        var gold = SpawnFX.Instance.GetDroppedGold();
        gold.Node.Position = goldPosition.Position;
        gold.Node.SetActive(true);
        gold.Init(goldAmount);
        GameData.Instance.IncreaseMoney(goldAmount);
    }

    protected override void OnStarted() => cooldownTimeTracking = cooldownTime;

    protected override void OnUpdate()
    {
        // He must not go on earning for the quests behind the result screen.
        if (GameData.Instance is not { IsGameStart: true, IsGameOver: false })
        {
            return;
        }

        if (cooldownTimeTracking == 0)
        {
            animator.SetTrigger(chanceToSuccessFishing < Rng.Game.Range(0, 100) ? CatchTrigger : MissTrigger);
            cooldownTimeTracking = cooldownTime;
        }

        cooldownTimeTracking = Maths.MoveTowards(cooldownTimeTracking, 0, Time.Delta);
    }
}
