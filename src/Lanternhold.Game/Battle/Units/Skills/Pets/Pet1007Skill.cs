namespace Lanternhold.Gameplay;

/// <summary>The fox draws the enemy that strikes its owner onto itself.</summary>
public sealed class Pet1007Skill : PetSkill
{
    public HeroModel? heroMaster { get; private set; }

    protected override void OnUnlocked()
    {
        heroMaster = Owner;
        heroMaster?.OnBeHitEvent += OnOwnerHit;
    }

    private void OnOwnerHit()
    {
        if (unLock && heroMaster?.LiveTarget is { } enemy)
        {
            heroModel.AddTarget(enemy);
            enemy.EnemyFindTargetController.AddTarget(heroModel);
        }
    }
}
