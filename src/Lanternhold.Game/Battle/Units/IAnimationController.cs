namespace Lanternhold.Gameplay;

/// <summary>What the states of a hero, ally or pet ask of its figure.</summary>
public interface IAnimationController
{
    void ToRunState();

    void ToIdleState();

    void ToPlayState();

    void ToMeleeAttackState();

    void ToRangeAttackState();

    void ToDieState();

    void ToAppearState();

    void ToDisappearState();

    void ToSpecialState(string animationName, float duration);

    bool ContainAppearAnim();
}
