/*
 * Each tick gathers the towers in range afresh and gives them a speed buff for one period, so a
 * tower's bonus depends on repeated ticks; the base class decides when these begin and stop.
 */
namespace Lanternhold.Gameplay;

/// <summary>A drum that quickens the towers in earshot.</summary>
public sealed class SpeedUpAuraController : FieldObjectController
{
    private readonly List<TowerModel> listInRangeTowers = [];
    private int attackSpeedIncreasePercentage;

    /// <param name="percentage">The towers' speed, of their usual one.</param>
    public void Init(float radius, float activationTime, int percentage)
    {
        attackSpeedIncreasePercentage = percentage;
        Begin(radius, activationTime);
    }

    protected override void GetReady()
    {
        base.GetReady();
        // Filling the timer holds the first buff back for one period after the drum has appeared;
        // at zero, the next update would tick.
        WaitOnePeriod();
    }

    protected override void Tick()
    {
        GameData.Instance.GetInRangeTowers(Node.Position.XY(), aoeRange, listInRangeTowers);
        var buff = new Buff(isPositive: false, attackSpeedIncreasePercentage, trackingDuration);
        foreach (var tower in listInRangeTowers)
        {
            tower.BuffsHolder.AddBuff(BuffKey.IncreaseAttackSpeedByPercentage, buff, BuffStackLogic.ChooseMax, BuffStackLogic.ChooseMax);
            SpawnFX.Instance.GetEffect(SpawnFX.BUFF_SPEED_ON_TOWER).Init(trackingDuration + Time.Delta, tower.Node.Position.XY());
        }
    }
}
