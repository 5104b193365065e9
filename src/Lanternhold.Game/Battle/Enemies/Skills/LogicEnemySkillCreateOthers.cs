using Lanternhold.Middle;

namespace Lanternhold.Gameplay;

/// <summary>Leaves another enemy where this one falls. That one was counted when this one appeared.</summary>
public sealed class LogicEnemySkillCreateOthers : EnemyController
{
    private const float DieEffectTime = 1.2f;

    /// <summary>The kind that is left; it must count as one life.</summary>
    public required int enemyID { get; init; }

    public string? dieEffectName { get; init; }

    public override void Initialize() => SpawnEnemy.Instance.InitAdditionEnemy(enemyID);

    public void CreateOtherEnemy(float delayTime)
    {
        // Noted now: by then this object may be parked, or on its next run.
        var (position, gate, line) = (EnemyModel.Node.Position, EnemyModel.Gate, EnemyModel.moveLine);
        var isInTunnel = EnemyModel.IsInTunnel;
        if (dieEffectName != null && !isInTunnel)
        {
            ShowEffect(dieEffectName, position, DieEffectTime);
        }

        CallAfter(delayTime, () => DoCreate(position, gate, line, isInTunnel));
    }

    private void DoCreate(Vector3 position, int gate, int line, bool isInTunnel)
    {
        var other = SpawnEnemy.Instance.Get(enemyID)!;
        other.SetPathNear(LineManager.GetLineIndex(gate, line), position);
        other.SetDataStartRun(enemyID, (int)MiddleDelivery.Instance.BattleLevel, gate, line, customLifeCount: 0);
        other.GetFSMController();
        if (isInTunnel && GameTools.IsEnemyAbleToGoTunnel(other))
        {
            other.Node.Get<EnemyTunnelTracking>()?.GoIn();
        }
    }
}
