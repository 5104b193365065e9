namespace Lanternhold.Gameplay;

/// <summary>The base of a pet's skills: the values of the pet's row, the bonuses it lends its owner, and the pet's skill animations.</summary>
public abstract class PetSkill : HeroSkillCommon
{
    // A bonus from a pet lasts the whole battle.
    private const float Everlasting = 999_999;

    protected PetConfigData Config => heroModel.PetConfigData!;

    protected HeroModel? Owner => heroModel.PetOwner;

    /// <summary>The pet's id, under which its bullets are pooled.</summary>
    protected int PetID => heroModel.HeroID;

    /// <summary>0 where the row has no such value.</summary>
    protected int SkillValue(int index) => index < Config.skillvalues.Length ? Config.skillvalues[index] : 0;

    /// <summary>Bonuses of the same kind add up.</summary>
    protected void BuffOwner(string buffKey, float value) =>
        Owner?.BuffsHolder.AddBuff(buffKey, new Buff(isPositive: true, value, Everlasting), BuffStackLogic.StackUp, BuffStackLogic.ChooseMax);

    /// <summary>The pet plays the animation for a while; a skill that holds it already starts over.</summary>
    protected void PlayOnPet(string animationName, float duration) => heroModel.EnterSpecialState(animationName, duration);

    /// <summary>Holds the enemy still for a while.</summary>
    protected static void Hold(EnemyModel enemy, float duration)
    {
        enemy.EnterSpecialState(duration, EnemyAnimationController.animIdle);
        enemy.EnemyAnimationController.ToIdleState();
    }

    /// <summary>The newest enemy near the pet's post that passes the test.</summary>
    protected EnemyModel? NewestInMeleeRange(Predicate<EnemyModel>? isWanted = null)
    {
        EnemyModel? newest = null;
        foreach (var enemy in GameData.Instance.EnemyGrid.Near(heroModel.GetAssignedPosition().XY(), heroModel.GetMeleeRange()))
        {
            if (EnemyGrid.IsNewer(enemy, newest) && heroModel.IsInMeleeRange(enemy) && (isWanted == null || isWanted(enemy)))
            {
                newest = enemy;
            }
        }

        return newest;
    }

    protected void FaceTowards(Vector3 point) => heroModel.Node.FaceTowards(point);
}
