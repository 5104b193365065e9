/*
 * Runs two countdowns in OnUpdate, one to the next gold and one to the automatic collection.
 * ProduceGold adds to the pile, refills the first and sets isProducingGold, which lets the second
 * run; AutoCollect empties the pile, clears the flag and refills the second. OnAppear has to come
 * first, since it fills both and sets skillReady, without which nothing moves.
 */
namespace Lanternhold.Gameplay;

/// <summary>Adds gold to a tower's pile at intervals, and collects the pile if the player leaves it lying.</summary>
public sealed class TowerSkillProduceGold : TowerController
{
    private float cooldownTimeProduceTracking;
    private float cooldownTimeAutoCollectTracking;
    private bool skillReady;
    private bool isProducingGold;

    public OrderedEventDispatcher onProduceGold { get; } = [];
    public required ProducedGoldController producedGoldController { get; init; }

    public override void OnAppear()
    {
        // An unfilled countdown is zero and counts as done, so without these calls the first
        // update would produce and collect at once.
        ResetCooldownProduce();
        ResetCooldownAutoCollect();
        producedGoldController.ResetParameter();
        isProducingGold = false;
        skillReady = true;
    }

    public override void OnReturnPool()
    {
        skillReady = false;
        producedGoldController.ResetParameter();
    }

    public void ProduceGold()
    {
        producedGoldController.Init(TowerModel.OriginalParameter.goldProduce);
        ResetCooldownProduce();
        onProduceGold.Dispatch();
        // The collection countdown is not refilled here, so gold added to a waiting pile does not
        // postpone its collection.
        isProducingGold = true;
    }

    public void AutoCollect()
    {
        producedGoldController.TapOnGold();
        isProducingGold = false;
        ResetCooldownAutoCollect();
    }

    public void ResetCooldownProduce() => cooldownTimeProduceTracking = TowerModel.OriginalParameter.reload / 1000f;

    public void ResetCooldownAutoCollect() =>
        cooldownTimeAutoCollectTracking = TowerParameter.Instance.GetAutoCollectProduceGoldTime(TowerModel.Id, TowerModel.Level);

    public bool IsCooldownProduceDone() => cooldownTimeProduceTracking == 0;

    public bool IsCooldownAutoCollectDone() => cooldownTimeAutoCollectTracking == 0;

    protected override void OnUpdate()
    {
        if (!skillReady || !GameData.Instance.IsGameStart)
        {
            return;
        }

        if (IsCooldownProduceDone())
        {
            ProduceGold();
        }

        // The refilled countdown loses this frame's time at once: a reload of 5000 starts from 5
        // seconds less one frame.
        cooldownTimeProduceTracking = Maths.MoveTowards(cooldownTimeProduceTracking, 0, Time.Delta);
        // Tested after production, so when both end in the same update the new gold is collected
        // too.
        if (IsCooldownAutoCollectDone())
        {
            AutoCollect();
        }

        if (isProducingGold)
        {
            cooldownTimeAutoCollectTracking = Maths.MoveTowards(cooldownTimeAutoCollectTracking, 0, Time.Delta);
        }
    }
}
