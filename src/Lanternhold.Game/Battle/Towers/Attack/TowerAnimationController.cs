namespace Lanternhold.Gameplay;

/// <summary>Turns a tower's crew toward its target and plays its attack. The template calls both from the attack's events.</summary>
public sealed class TowerAnimationController : TowerController
{
    private const string AnimAttack = "Attack";
    private const string AnimAttackHigh = "Attack_1";
    private const string AnimIdleHigh = "IdleRight";

    private EnemyModel? target;

    public required IReadOnlyList<Animator> listAnim { get; init; }

    /// <summary>Objects that face left until they are mirrored.</summary>
    public IReadOnlyList<Node> listSprite { get; init; } = [];

    // The bombard has a second pose, for enemies behind it.
    private bool IsBombard => TowerModel is { Id: TowerId.Cannon, Level: TowerTier.FirstBranch };
    private bool IsObelisk => TowerModel is { Id: TowerId.Mage, Level: TowerTier.SecondBranch };
    private bool AimsHigh => IsBombard && target?.Node.Position.Y > Node.Position.Y;

    public void TurnAround()
    {
        target = TowerModel.towerFindEnemyController?.FirstTarget ?? target;
        var facesRight = !IsObelisk && target?.Node.Position.X > Node.Position.X;
        foreach (var sprite in listSprite)
        {
            sprite.LocalScale = new Vector3(facesRight ? -1 : 1, 1, 1);
        }

        if (IsBombard)
        {
            listAnim[0].Play(AimsHigh ? AnimIdleHigh : Clip.Idle);
        }
    }

    public void PlayAnimAttack(int index)
    {
        listAnim[index].SetTrigger(AimsHigh ? AnimAttackHigh : AnimAttack);
        if (TowerModel is { Id: TowerId.Mage, Level: >= TowerTier.FirstBranch })
        {
            listAnim[1].SetTrigger(AnimAttack);
        }
    }
}
