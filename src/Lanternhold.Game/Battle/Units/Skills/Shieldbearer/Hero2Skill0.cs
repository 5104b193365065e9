/*
 * Cast hands its work to WhenFree, and the callback summons the knights and then plays the
 * animation. The knights are built from the hero's own parameters, scaled by the row, and last for
 * the row's duration. The skill also drives the tutorial on hero skills: OnUpdate moves it on
 * while this hero's skill is being chosen, and a cast passes it.
 */
namespace Lanternhold.Gameplay;

/// <summary>The Shieldbearer calls sworn knights to a point.</summary>
public sealed class Hero2Skill0() : ActiveHeroSkill<Hero2Skill0Param>(HeroId.Shieldbearer)
{
    private const float AnimationTime = 0.5f;

    protected override void Cast(Vector3 point) => WhenFree(() =>
    {
        CreateClones(point);
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, AnimationTime);
    });

    /// <summary>
    /// Prepared at unlocking, ahead of the first Summon.
    /// </summary>
    protected override void OnUnlocked() => SpawnAlly.Instance.InitSummon(AllyId.SwornKnight);

    private static Tutorial.TutorialUseHeroSkill Lesson => Tutorial.GameplayTutorialManager.Instance.tutorialUseHeroSkill;

    protected override void OnUpdate()
    {
        if (unLock && HeroesManager.Instance.HeroSkillIDChoosing == HeroId.Shieldbearer)
        {
            Lesson.TryMoveToStep(1);
        }
    }

    private void CreateClones(Vector3 point)
    {
        NoteCast();
        Lesson.SetTutorialPassed();
        var strength = Fraction(Row.parameter_Scale);
        for (var i = 0; i < Row.number_clone; i++)
        {
            SpawnAlly.Instance.Summon(AllyId.SwornKnight, point, heroModel.OriginalParameter, strength, Seconds(Row.duration));
        }

        // Starts once the knights are summoned, not when the player picks the point.
        StartCooldown();
    }
}
