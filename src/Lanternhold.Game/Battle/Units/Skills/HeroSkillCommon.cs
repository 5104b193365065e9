namespace Lanternhold.Gameplay;

/// <summary>The base of every skill of a hero or pet. A hero's skills derive from <see cref="HeroSkill{TRow}"/>.</summary>
public abstract class HeroSkillCommon : CustomMonoBehaviour, ICrowdReady
{
    /// <summary>Known from the first set-up on.</summary>
    public HeroModel heroModel { get; private set; } = null!;

    /// <summary>The skill has been set up, which one without points never is.</summary>
    public bool unLock { get; private set; }

    /// <summary>Unlocked, on a living hero: only then do timers run.</summary>
    protected bool IsAtWork => unLock && heroModel.IsAlive;

    /// <summary>Runs at each appearance of the hero, before its parts take their values.</summary>
    public virtual void Init(HeroModel heroModel)
    {
        this.heroModel = heroModel;
        var isFirst = !unLock;
        unLock = true;
        if (isFirst)
        {
            OnUnlocked();
        }

        OnSetUp();
    }

    public virtual void ReadyFor(int enemies)
    {
    }

    /// <summary>For a skill in play: as many copies of an effect as it may put on that many enemies at once.</summary>
    protected void ReadyOnEachEnemy(string effectName, int enemies)
    {
        if (unLock)
        {
            Pools.Reserve(effectName, enemies);
        }
    }

    /// <summary>In seconds; only the skill that the player casts has one to show.</summary>
    public virtual float GetCooldownTime() => 0;

    public virtual string GetUseType() => "";

    public virtual void OnHeroReturnPool() { }

    public bool IsEmptySpecialState() => heroModel.GetFSMController()?.currentState is not NewHeroSpecialState;

    /// <summary>At the first set-up only: the place to listen to the hero and to open pools.</summary>
    protected virtual void OnUnlocked() { }

    /// <summary>At every set-up, the first included.</summary>
    protected virtual void OnSetUp() { }

    /// <summary>Acts now, or in the next frame, come what may, if another skill holds the hero.</summary>
    protected void WhenFree(Action act)
    {
        if (IsEmptySpecialState())
        {
            act();
        }
        else
        {
            StartRoutine(NextFrame(act));
        }
    }

    /// <summary>Plays a skill's animation on the hero, <see cref="WhenFree"/>.</summary>
    protected void Perform(string animationName, float duration) => WhenFree(() => heroModel.EnterSpecialState(animationName, duration));

    /// <summary>Of two buffs under one key the stronger value and the longer time stay.</summary>
    protected void BuffHero(string buffKey, float value, float duration) =>
        heroModel.BuffsHolder.AddBuff(buffKey, new Buff(isPositive: true, value, duration));

    /// <summary>Shows an effect that follows the hero, sized to it.</summary>
    protected void ShowOnHero(string effectName, float duration) => SpawnFX.Instance.GetEffect(effectName).Init(duration, heroModel);

    /// <summary>Shows an effect that follows a friendly unit, sized to it.</summary>
    protected static void ShowOn(CharacterModel unit, string effectName, float duration) =>
        SpawnFX.Instance.GetEffect(effectName).Init(duration, unit);

    protected static void ShowAt(string effectName, float duration, Vector3 point) =>
        SpawnFX.Instance.GetEffect(effectName).Init(duration, point.XY());

    /// <summary>A hit that the damage record puts down to this hero, as its own blows are.</summary>
    protected CommonAttackDamage HeroHit(int physicsDamage, int magicDamage) => new(physicsDamage, magicDamage, 0)
    {
        damageSource = CharacterType.Hero,
        sourceId = heroModel.HeroID,
    };

    protected static float Seconds(float milliseconds) => TableUnits.Seconds(milliseconds);

    protected static float WorldUnits(float pixels) => TableUnits.WorldUnits(pixels);

    protected static float Fraction(float percent) => TableUnits.Fraction(percent);

    private static IEnumerator<Wait> NextFrame(Action act)
    {
        yield return Wait.Frame;
        act();
    }
}
