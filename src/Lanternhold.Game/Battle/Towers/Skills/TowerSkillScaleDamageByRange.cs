namespace Lanternhold.Gameplay;

/// <summary>Makes a tower's shots hit harder the farther they fly.</summary>
public sealed class TowerSkillScaleDamageByRange : TowerController
{
    /// <summary>The factor at the foot of the tower.</summary>
    public float DamageScaleMin { get; private set; }

    /// <summary>The factor at the edge of its unbuffed range; it grows on beyond.</summary>
    public float DamageScaleMax { get; private set; }

    public override void OnAppear()
    {
        var param = TowerDefaultSkillParameter.Instance.GetTowerParameter(TowerModel.Id, TowerModel.Level);
        DamageScaleMin = param.skillParam0 / 100f;
        DamageScaleMax = param.skillParam1 / 100f;
    }

    public int GetScaledDamage(int originDamage, float towerMaxRange, EnemyModel target)
    {
        var share = Vector3.Distance(Node.Position, target.Node.Position) / towerMaxRange;
        return (int)((DamageScaleMin + share * (DamageScaleMax - DamageScaleMin)) * originDamage);
    }
}
