/*
 * Adds a hero's table row and its runes into base health and armour, and lays buffs over them.
 * OnAppear starts a life: it sets the bases, lets the listeners of onAppearEvent raise the
 * armours, and keeps what they added so that UpdateArmors can rebuild the totals later. From then
 * on OnBuffValueChanged recomputes the value that a buff touches, ChangeHealth takes hits, and
 * OnUpdate heals a living hero at intervals.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero's health: its row and runes, the buffs on them, and its slow recovery.</summary>
public sealed class HeroHealthController() : UnitHealthController(maxArmor: 0.99f)
{
    /// <summary>
    /// Seconds left until the next recovery. They run down only while health is below its maximum.
    /// </summary>
    private float timeTrackingRegenHealth;

    // What the appearance's listeners added to the base armours, which percentage buffs leave alone.
    private (float Physics, float Magic) trainedArmor;

    /// <summary>Raised once the base armours are set, for skills that add to them.</summary>
    public OrderedEventDispatcher onAppearEvent { get; } = [];

    protected override HeroModel Owner => field ??= Node.Require<HeroModel>();

    private BuffsHolder Buffs => Owner.BuffsHolder;

    private float BaseHealth => Owner.RuneParameterStats.health + Owner.OriginalParameter.health;

    /// <summary>
    /// The percentage adds whole points: a base of 252 with 10 percent gains 25.2, rounded to 25,
    /// which gives 277.
    /// </summary>
    private float BuffedHealth => BaseHealth + Maths.RoundToInt(BaseHealth * Buffs.GetBuffsValue(BuffKey.BuffHpByPercentage) / 100);

    private float BasePhysicsArmor => TableUnits.Fraction(Owner.RuneParameterStats.armor_physics + Owner.OriginalParameter.armor_physics);

    private float BaseMagicArmor => TableUnits.Fraction(Owner.RuneParameterStats.armor_magic + Owner.OriginalParameter.armor_magic);

    private float RegenInterval => TableUnits.Seconds(Owner.OriginalParameter.health_regen_cooldown);

    public override void Initialize() => Buffs.OnBuffValueChanged += OnBuffValueChanged;

    /// <summary>Buffs that have outlasted the hero's death, such as its pet's, count from the start.</summary>
    public override void OnAppear()
    {
        BeginLife(BuffedHealth);
        OriginPhysicsArmor = BasePhysicsArmor;
        OriginMagicArmor = BaseMagicArmor;
        onAppearEvent.Dispatch();
        // Subtracting the bases leaves just the listeners' share. If a base of 0.2 was raised to
        // 0.25, 0.05 is kept, and a later factor of 1.5 gives 0.2 * 1.5 + 0.05 = 0.35.
        trainedArmor = (OriginPhysicsArmor - BasePhysicsArmor, OriginMagicArmor - BaseMagicArmor);
        UpdateArmors();
        timeTrackingRegenHealth = RegenInterval;
    }

    public void ChangeHealth(float physicsDamage, float magicDamage)
    {
        // A hero at 0 takes no more hits, and so raises no more hit events.
        if (CurrentHealth > 0)
        {
            TakeHit(physicsDamage, magicDamage);
            Owner.OnBeHit();
        }
    }

    public override void UpdateHealthView()
    {
        base.UpdateHealthView();
        GameplayUIHeroManager.Instance.UpdateHeroHealthBarStatus(Owner.HeroID, CurrentHealth, OriginHealth);
    }

    protected override void OnUpdate()
    {
        if (!Owner.IsAlive)
        {
            return;
        }

        // MoveTowards stops exactly at its target, so the timer does land on 0.
        if (timeTrackingRegenHealth == 0)
        {
            AddHealth(Owner.RuneParameterStats.health_regen + Owner.OriginalParameter.health_regen);
            timeTrackingRegenHealth = RegenInterval;
        }

        if (CurrentHealth < OriginHealth)
        {
            timeTrackingRegenHealth = Maths.MoveTowards(timeTrackingRegenHealth, 0, Time.Delta);
        }
    }

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        switch (buffKey)
        {
            case BuffKey.IncreaseArmorPhysics:
                CurrentPhysicsArmor = OriginPhysicsArmor + Buffs.GetBuffsValue(buffKey);
                break;
            case BuffKey.IncreaseArmorMagic:
                CurrentMagicArmor = OriginMagicArmor + Buffs.GetBuffsValue(buffKey);
                break;
            case BuffKey.BuffDeffenseByPercentage:
                UpdateArmors();
                break;
            case BuffKey.BuffHpByPercentage:
                // The new maximum must be set first, because the refill is capped at it.
                OriginHealth = BuffedHealth;
                RestoreHealth();
                break;
        }
    }

    private void UpdateArmors()
    {
        // The armours are built from the bases and not from their last values, so repeated buff
        // changes do not compound.
        var factor = 1 + TableUnits.Fraction(Buffs.GetBuffsValue(BuffKey.BuffDeffenseByPercentage));
        OriginPhysicsArmor = BasePhysicsArmor * factor + trainedArmor.Physics;
        OriginMagicArmor = BaseMagicArmor * factor + trainedArmor.Magic;
        CurrentPhysicsArmor = OriginPhysicsArmor + Buffs.GetBuffsValue(BuffKey.IncreaseArmorPhysics);
        CurrentMagicArmor = OriginMagicArmor + Buffs.GetBuffsValue(BuffKey.IncreaseArmorMagic);
    }
}
