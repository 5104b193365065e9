namespace Lanternhold.Gameplay;

/// <summary>A passive skill of the Duskblade's: it answers one of his events, plays a move, and acts a moment into it.
/// Its cooldown runs only once the battle is on.</summary>
public abstract class DuskbladeSkill<TRow>(int skillID) : TimedHeroSkill<TRow>(HeroId.Duskblade, skillID)
    where TRow : HeroSkillParam
{
    public required float animDuration { get; init; }

    /// <summary>From the start of the move to the skill's effect.</summary>
    public required float delayTimeCastSkill { get; init; }

    protected override bool IsTicking => IsAtWork && GameData.Instance.IsGameStart;

    /// <summary>Ready, and the hero is in no other move.</summary>
    protected bool IsReadyToCast => unLock && IsCooldownDone() && IsEmptySpecialState();

    /// <summary>His skills go off when the roll is not below the table's chance.</summary>
    protected static bool IsRollAtLeast(int chance) => Rng.Game.Range(0, 100) >= chance;

    /// <summary>Plays the move and restarts the cooldown; the wait brings the routine to the moment of the effect.</summary>
    protected Wait BeginCast(string animationName)
    {
        heroModel.EnterSpecialState(animationName, animDuration);
        RestartCooldown();
        return Wait.Seconds(delayTimeCastSkill);
    }
}
