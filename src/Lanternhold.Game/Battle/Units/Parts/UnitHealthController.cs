/*
 * Keeps a unit's health between hits, healing and death, and shows it on a bar borrowed for one
 * life. BeginLife must run first: it takes the bar and fills the health. TakeHit then lowers
 * health through the CurrentHealth setter, which raises outOfHealthEvent, and AddHealth raises it
 * up to OriginHealth. The bar goes back when the unit dies or returns to the pool.
 */
namespace Lanternhold.Gameplay;

/// <summary>The health, armour and health bar of one of the player's units. Armour is the share of a hit that it absorbs.</summary>
public abstract class UnitHealthController(float maxArmor) : UnitPart
{
    private const float MaxDamage = 999_999;

    private UnitHealthView? healthView;
    private bool isOutOfHealth;

    /// <summary>Raised once, as the health crosses 0.</summary>
    public OrderedEventDispatcher outOfHealthEvent { get; } = [];

    public OrderedEventDispatcher onHealthChangeEvent { get; } = [];

    public required Node healthBarPosition { get; init; }

    public float OriginHealth { get; set; }

    public float CurrentHealth
    {
        get;
        set
        {
            // Stored before the event, so listeners read the new value. Further hits below 0 stay
            // silent, because the flag is already set.
            field = value;
            var wasOutOfHealth = isOutOfHealth;
            isOutOfHealth = value <= 0;
            if (isOutOfHealth && !wasOutOfHealth)
            {
                outOfHealthEvent.Dispatch();
            }
        }
    }

    public float OriginPhysicsArmor { get; set; }

    public float OriginMagicArmor { get; set; }

    public float CurrentPhysicsArmor { get; set => field = Math.Clamp(value, 0, maxArmor); }

    public float CurrentMagicArmor { get; set => field = Math.Clamp(value, 0, maxArmor); }

    protected abstract UnitModel Owner { get; }

    /// <summary>The fallen are beyond healing.</summary>
    public void AddHealth(float amount)
    {
        if (Owner.IsAlive)
        {
            CurrentHealth = MathF.Min(CurrentHealth + amount, OriginHealth);
            UpdateHealthView();
        }
    }

    /// <summary>
    /// The cap in AddHealth turns the infinite amount into exactly OriginHealth.
    /// </summary>
    public void RestoreHealth() => AddHealth(float.PositiveInfinity);

    public virtual void UpdateHealthView() => healthView?.UpdateHealth(CurrentHealth, OriginHealth);

    public override void OnDead() => ReturnHealthBar();

    public override void OnReturnPool() => ReturnHealthBar();

    /// <summary>Starts a life at full health, under a fresh bar.</summary>
    protected void BeginLife(float health)
    {
        // Death gave the last bar back and cleared the field, so a new life takes another.
        healthView ??= SpawnUnitHealthBar.Instance.Get();
        healthView.SetupHealth(CharacterType.Ally, Node, healthBarPosition);
        isOutOfHealth = false;
        CurrentHealth = OriginHealth = health;
    }

    protected void TakeHit(float physicsDamage, float magicDamage)
    {
        // The two kinds are taken one after the other, each against its own armour, so one hit can
        // raise onHealthChangeEvent twice.
        TakeDamage(physicsDamage, CurrentPhysicsArmor);
        TakeDamage(magicDamage, CurrentMagicArmor);
    }

    private void TakeDamage(float damage, float armor)
    {
        if (damage > 0)
        {
            // The absorbed part is cut to whole points: 25 damage against 0.3 armour loses 7 and
            // costs 18. Armour never brings a hit below 1, and without armour the damage passes
            // unchanged.
            CurrentHealth -= armor > 0 ? Math.Clamp(damage - (int)(armor * damage), 1, MaxDamage) : damage;
            onHealthChangeEvent.Dispatch();
            UpdateHealthView();
        }
    }

    private void ReturnHealthBar()
    {
        healthView?.OnReturnPool();
        // Clearing the field keeps a bar from being returned twice when a dead unit goes back to
        // the pool.
        healthView = null;
    }
}
