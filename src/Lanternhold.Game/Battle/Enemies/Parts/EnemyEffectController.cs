/*
 * Turns damage effect types into tints, ice and pooled effects, and puts the figure back to normal
 * when they run out or the run ends. PlayDamageFX is the main way in, and it hands the ailments of
 * a living enemy to PlayLastingFX. Tints and the enemy's own ice end through delayed calls, which
 * a new hit of the same sort restarts. Burning, armour-down and common freeze effects are kept in
 * a list, each with a routine that returns it. Both ends of a run go through ClearAilments, and
 * death schedules FadeOut.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows what ails an enemy (tints, ice and status effects) and fades its body out.</summary>
public sealed class EnemyEffectController : EnemyController
{
    private const float CriticalTime = 2f;
    private const float ThunderTime = 1f;
    private const float IgnoreArmorTime = 0.6f;

    // Effects that must not outlast the enemy's run.
    private readonly List<EffectController> listEffectsOnEnemy = [];
    /// <summary>
    /// The death fade, kept so that SetNormalColor can stop it before it writes another transparent
    /// colour.
    /// </summary>
    private Tween? tween;

    // Made once: every slowing or freezing hit renews it.
    private Action? setNormalColor;

    /// <summary>The enemy's figure.</summary>
    public required Renderer spriteRenderer { get; init; }

    /// <summary>Above the head.</summary>
    public required Node pointEffectPosition { get; init; }

    /// <summary>The middle of the body.</summary>
    public required Node centerPosition { get; init; }

    public required Color slowColor { get; init; }

    public required Color freezeColor { get; init; }

    /// <summary>Ice of the enemy's own, shown over its stilled figure in place of the common freeze effect.</summary>
    public Renderer? freezingSprite { get; init; }

    public bool effectFadeOnDieAnim { get; init; } = true;

    /// <summary>Seconds from death to the start of the fade.</summary>
    public float dieAnimTime { get; init; } = 0.6f;

    /// <summary>The fade lasts half of what this leaves after <see cref="dieAnimTime"/>.</summary>
    public float totalDieAnimTime { get; init; } = 1.35f;

    /// <summary>
    /// Subscribed once, since the object is reused; each death then schedules its own fade.
    /// </summary>
    public override void Initialize() => EnemyModel.OnEnemyDied += () => CallAfter(dieAnimTime, FadeOut);

    public override void OnAppear()
    {
        // Drops whatever the last run left pending, such as a fade not yet begun, which would
        // otherwise make the new enemy vanish.
        CancelCalls();
        ClearAilments();
        Show();
    }

    public override void OnReturnPool() => ClearAilments();

    public void PlayDamageFX(DamageFXType damageFxType, float activationTime)
    {
        var feet = EnemyModel.Node;
        switch (damageFxType)
        {
            case DamageFXType.Critical:
                PlayFXCritical(CriticalTime);
                break;
            case DamageFXType.Electric:
                Place(SpawnFX.EFFECT_ELECTRIC, feet.Position).Init(activationTime);
                break;
            case DamageFXType.Thunder:
                Place(SpawnFX.EFFECT_THUNDER, feet.Position).Init(ThunderTime);
                break;
            // The cases above play even on a dead enemy, as the killing hit may cause them; the
            // rest need a living one, so that no tint disturbs the death fade.
            case var _ when IsEnemyAlive():
                PlayLastingFX(damageFxType, activationTime);
                break;
        }
    }

    public void PlayFXCritical(float time) => Place(SpawnFX.EFFECT_CRITICAL, pointEffectPosition.Position).Init(time);

    public void PlayFXMiss(float time) => Attach(SpawnFX.EFFECT_MISS, pointEffectPosition, time);

    public void PlayFXIgnoreArmor(Vector3 position) => Place(SpawnFX.EFFECT_IGNORE_ARMOR, position).Init(IgnoreArmorTime);

    public void PlayFXBurning(float time)
    {
        if (IsEnemyAlive())
        {
            AttachListed(SpawnFX.EFFECT_BURNING, time);
        }
    }

    public void Show() => spriteRenderer.Enabled = true;

    public void Hide() => spriteRenderer.Enabled = false;

    public void SetNormalColor()
    {
        // The fade writes the colour as it runs, so it has to stop before white is set.
        tween?.Kill();
        tween = null;
        spriteRenderer.Color = Color.White;
    }

    public void SetNormalSprite()
    {
        EnemyModel.EnemyAnimationController.TurnOnAnimator();
        freezingSprite?.Enabled = false;
    }

    public void RemoveAllFXs()
    {
        // Stops the waiting RemoveAfter routines first, or they would later return effects that
        // have already been ended here.
        StopRoutines();
        foreach (var effect in listEffectsOnEnemy)
        {
            effect.Init(0f);
        }

        listEffectsOnEnemy.Clear();
    }

    public void FadeOut()
    {
        if (effectFadeOnDieAnim)
        {
            // With the defaults, (1.35 - 0.6) / 2 gives a fade of 0.375 seconds, which ends 0.975
            // seconds after death.
            var fadeTime = (totalDieAnimTime - dieAnimTime) / 2;
            tween = Tween.Progress(this, fadeTime, t => spriteRenderer.Color = Color.White.WithAlpha(1 - t)).WithEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Leaves the effect without a duration: the caller must still call Init on it.
    /// </summary>
    private static EffectController Place(string name, Vector3 position)
    {
        var effect = SpawnFX.Instance.GetEffect(name);
        effect.Node.Position = position;
        return effect;
    }

    private static EffectController Attach(string name, Node point, float time)
    {
        var effect = Place(name, point.Position);
        effect.Init(time, point);
        return effect;
    }

    private void PlayLastingFX(DamageFXType type, float time)
    {
        switch (type)
        {
            case DamageFXType.Slow:
                Tint(slowColor, time);
                break;
            case DamageFXType.Freezing:
                Freeze(time);
                break;
            case DamageFXType.Stun:
                Attach(SpawnFX.EFFECT_STUN, pointEffectPosition, time);
                break;
            case DamageFXType.Root:
                Attach(SpawnFX.EFFECT_ROOT, EnemyModel.Node, time);
                break;
            case DamageFXType.Bleed:
                Attach(SpawnFX.EFFECT_BLEED, pointEffectPosition, time);
                break;
            case DamageFXType.DefDown:
                AttachListed(SpawnFX.EFFECT_DEF_DOWN, time);
                break;
            case DamageFXType.Poison1:
                Attach(SpawnFX.EFFECT_POISON1, centerPosition, time).SetSize(EnemyModel.OriginalParameter.size);
                break;
        }
    }

    private void Tint(Color color, float time)
    {
        spriteRenderer.Color = color;
        // The newest hit decides when the tint ends, even if that is sooner: 3 seconds of slow
        // followed one second later by 1 second ends at 2. Slow and common freeze share this one
        // timer and colour.
        CancelCalls(setNormalColor ??= SetNormalColor);
        CallAfter(time, setNormalColor);
    }

    private void Freeze(float time)
    {
        if (freezingSprite == null)
        {
            Tint(freezeColor, time);
            AttachListed(SpawnFX.EFFECT_ITEM_FREEZE, time).SetSize(EnemyModel.OriginalParameter.size);
            return;
        }

        // The animator stays off while the ice shows, so the figure holds its pose;
        // SetNormalSprite undoes both together.
        EnemyModel.EnemyAnimationController.TurnOffAnimator();
        freezingSprite.Enabled = true;
        CancelCalls(SetNormalSprite);
        CallAfter(time, SetNormalSprite);
    }

    private EffectController AttachListed(string name, float time)
    {
        var effect = Place(name, EnemyModel.Node.Position);
        // Init gets no duration here, so the routine below decides when the effect goes, and the
        // list lets RemoveAllFXs end it sooner.
        effect.Init(EnemyModel.Node);
        listEffectsOnEnemy.Add(effect);
        StartRoutine(RemoveAfter(effect, time));
        return effect;
    }

    private IEnumerator<Wait> RemoveAfter(EffectController effect, float time)
    {
        yield return Wait.Seconds(time);
        listEffectsOnEnemy.Remove(effect);
        effect.ReturnPool();
    }

    /// <summary>
    /// Leaves a scheduled FadeOut in place, so a body whose run has ended can still fade; OnAppear
    /// is what cancels it.
    /// </summary>
    private void ClearAilments()
    {
        // A tint running out would otherwise cut the death fade short.
        CancelCalls(SetNormalColor);
        SetNormalColor();
        SetNormalSprite();
        RemoveAllFXs();
    }
}
