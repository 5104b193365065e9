namespace Lanternhold.Gameplay;

/// <summary>The base of the ultimate skills that cast themselves whenever their cooldown has run out.</summary>
public abstract class TimedTowerUltimate(int towerID, int ultimateBranch, int skillID)
    : TowerUltimateCommon(towerID, ultimateBranch, skillID)
{
    private float timeTracking;

    /// <summary>In seconds.</summary>
    protected float cooldownTime { get; set; }

    protected virtual bool WaitsForFirstWave => false;

    public override void InitTowerModel(TowerModel towerModel)
    {
        base.InitTowerModel(towerModel);
        timeTracking = 0;
    }

    public bool IsCooldownDone() => timeTracking == 0;

    /// <summary>A cast that does not start the cooldown is tried again on the next frame.</summary>
    protected abstract void Cast();

    protected void StartCooldown() => timeTracking = cooldownTime;

    protected override void OnUpdate()
    {
        if (!unlock || (WaitsForFirstWave && !GameData.Instance.IsGameStart))
        {
            return;
        }

        if (IsCooldownDone())
        {
            Cast();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }
}
