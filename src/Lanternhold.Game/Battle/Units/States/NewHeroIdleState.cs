/*
 * Searches for a target on entry, and starts the idle animation only if none can be engaged.
 */
namespace Lanternhold.Gameplay;

/// <summary>The unit stands and watches for enemies.</summary>
public class NewHeroIdleState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    public override void OnStartState()
    {
        if (!Engage(FindTargetInRange()))
        {
            Animation.ToIdleState();
        }
    }

    /// <summary>
    /// The newcomer is only a cue: the highest-scoring enemy is engaged.
    /// </summary>
    protected override void OnMonsterInAtkRange(EnemyModel? newcomer) => Engage(FindTargetInRange());
}
