/*
 * Takes an enemy's health from its row at the start of a run and carries every later change
 * through the CurrentHealth setter, which reports kills and death. A hit enters at ChangeHealth,
 * is raised by bleeding, then passes through armour and the damage events, physical part first,
 * before Subtract lowers the health and refreshes the bar. Burning uses the same path once a
 * second from Smoulder. Buff changes recompute the armour and the bleeding percentage. The bar is
 * borrowed when the run starts and given back when it ends.
 */
namespace Lanternhold.Gameplay;

/// <summary>An enemy's health and armour: the last step of every hit, burning, and the health bar.</summary>
public sealed class EnemyHealthController : EnemyController
{
    private const float MaxArmor = 0.95f;
    private const float MaxArmoredDamage = 999999f;
    private const float BurnInterval = 1f;

    private static readonly Vector3 IgnoreArmorEffectOffset = new(0, 0.2f, 0);

    private float currentHealth;
    private float originPhysicsArmor;
    private float originMagicArmor;
    private float inputDamageIncrementPercentage;
    private float timeTrackingOverTimeDamage;
    private UnitHealthView? enemyHealthView;

    public OrderedEventDispatcher outOfHealthEvent { get; } = [];

    public OrderedEventDispatcher onIncreaseHealthEvent { get; } = [];

    public OrderedEventDispatcher onDecreaseHealthEvent { get; } = [];

    public bool haveHealthBar { get; init; } = true;

    public required Node healthBarPosition { get; init; }

    public int OriginHealth
    {
        get;
        private set
        {
            field = value;
            EnemyModel.GridPlace.NoteHealth(currentHealth, value);
        }
    }

    public float CurrentHealth
    {
        get => currentHealth;
        set
        {
            // Reported just when health crosses from above zero, so lowering it further counts no
            // second kill. Listeners still read the old health, as the new value is stored below.
            if (value <= 0 && currentHealth > 0)
            {
                var kill = new EventTriggerData(EventTriggerType.KillMonster, EnemyModel.Id, 1, false);
                GameEventCenter.Instance.Trigger(GameEventType.EventKillMonster, kill);
            }

            currentHealth = value;
            EnemyModel.GridPlace.NoteHealth(value, OriginHealth);
            // Comes after the store, so listeners see the final health, which may be below zero.
            if (value <= 0 && IsEnemyAlive())
            {
                outOfHealthEvent.Dispatch();
            }
        }
    }

    /// <summary>The share of a physical hit that is stopped.</summary>
    public float CurrentPhysicsArmor { get; set => field = Math.Clamp(value, 0, MaxArmor); }

    /// <summary>The share of a magic hit that is stopped.</summary>
    public float CurrentMagicArmor { get; set => field = Math.Clamp(value, 0, MaxArmor); }

    public override void Initialize()
    {
        EnemyModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
        EnemyModel.OnStartRun += _ => TakeHealthBar();
    }

    public override void OnAppear()
    {
        ref var row = ref EnemyModel.OriginalParameter;
        // Assigns from the right: the maximum is in place before the current health is noted
        // against it.
        CurrentHealth = OriginHealth = row.health;
        inputDamageIncrementPercentage = 0;
        // The origin keeps the row's value unclamped: a row of 120 gives an origin of 1.2 but a
        // current armour of 0.95, and a later 20 percent reduction starts from 1.2.
        CurrentPhysicsArmor = originPhysicsArmor = row.armor_physics / 100f;
        CurrentMagicArmor = originMagicArmor = row.armor_magic / 100f;
    }

    public override void OnReturnPool()
    {
        // Let go of it, or the refresh after a killing blow would show a bar that is back in its pool.
        enemyHealthView?.OnReturnPool();
        enemyHealthView = null;
    }

    public void AddHealth(float amount)
    {
        // Healing stops at the row's health, and any excess is lost.
        CurrentHealth = MathF.Min(currentHealth + amount, OriginHealth);
        onIncreaseHealthEvent.Dispatch();
        UpdateHealthView();
    }

    /// <summary>Changes the record, and lets the listeners of the damage events change it too.</summary>
    public void ChangeHealth(CommonAttackDamage damageInfo)
    {
        if (currentHealth <= 0)
        {
            return;
        }

        if (inputDamageIncrementPercentage > 0)
        {
            // A sum of 25 makes a factor of 1.25, and the result is cut to a whole number: 15
            // becomes 18.
            var bleeding = 1 + inputDamageIncrementPercentage / 100;
            damageInfo.physicsDamage = (int)(damageInfo.physicsDamage * bleeding);
            damageInfo.magicDamage = (int)(damageInfo.magicDamage * bleeding);
        }

        // Filled in before the damage events below, whose listeners receive this same record.
        damageInfo.targetInstanceId = EnemyModel.InstanceId;
        damageInfo.targetEnemyModel = EnemyModel;
        if (damageInfo.physicsDamage > 0)
        {
            TakePhysicsDamage(damageInfo);
        }

        // Runs even if the physical part has just killed the enemy.
        if (damageInfo.magicDamage > 0)
        {
            TakeMagicDamage(damageInfo);
        }
    }

    public void HideHealthBar() => enemyHealthView?.Hide();

    public void UpdateHealthView()
    {
        if (!EnemyModel.IsInTunnel)
        {
            enemyHealthView?.UpdateHealth(currentHealth, OriginHealth);
        }
    }

    /// <summary>Once a second, the damage that the burning buff holds. Part of the enemy's frame.</summary>
    public void Smoulder(float delta)
    {
        if (!IsEnemyAlive())
        {
            return;
        }

        // The exact comparison relies on MoveTowards stopping at 0. The burn falls on the frame
        // after that, so frames of 0.4 seconds burn every 1.2 seconds.
        if (timeTrackingOverTimeDamage == 0)
        {
            Burn();
            timeTrackingOverTimeDamage = BurnInterval;
        }

        timeTrackingOverTimeDamage = Maths.MoveTowards(timeTrackingOverTimeDamage, 0, delta);
    }

    /// <summary>
    /// The stopped part is rounded down, in the hit's favour: 10 damage against 0.25 armour loses 2
    /// and deals 8. At least 1 gets through.
    /// </summary>
    private static float ThroughArmor(float damage, float armor) => Math.Clamp(damage - (int)(armor * damage), 1, MaxArmoredDamage);

    private void TakePhysicsDamage(CommonAttackDamage hit)
    {
        // Raised before armour is read, so a listener's change to the damage or to isIgnoreArmor
        // counts below.
        GameEventCenter.Instance.Trigger(GameEventType.OnBeforeCalculatePhysicsDamage, hit);
        // Without armour the damage skips the minimum of 1, and an armour-ignoring hit shows no
        // effect.
        if (CurrentPhysicsArmor > 0)
        {
            hit.physicsDamage = ThroughArmor(hit.physicsDamage, hit.isIgnoreArmor ? 0 : CurrentPhysicsArmor);
            if (hit.isIgnoreArmor && !hit.isNotPlayIgnoreArmorEffect)
            {
                EnemyModel.EffectController.PlayFXIgnoreArmor(EnemyModel.Node.Position + IgnoreArmorEffectOffset);
            }
        }

        // Replaces the armoured damage with all the health that is left; a boss takes the ordinary
        // damage instead. A hit gets here only with physical damage above zero.
        if (hit.isInstantKill && !EnemyModel.OriginalParameter.isBoss)
        {
            hit.physicsDamage = currentHealth;
        }

        if (hit.physicsDamage > 0)
        {
            GameEventCenter.Instance.Trigger(GameEventType.OnAfterCalculatePhysicsDamage, hit);
            Subtract(hit.physicsDamage);
        }
    }

    private void TakeMagicDamage(CommonAttackDamage hit)
    {
        if (CurrentMagicArmor > 0)
        {
            hit.magicDamage = ThroughArmor(hit.magicDamage, CurrentMagicArmor);
        }

        // Listeners see the damage after armour and can still change what is subtracted.
        GameEventCenter.Instance.Trigger(GameEventType.OnAfterCalculateMagicDamage, hit);
        Subtract(hit.magicDamage);
    }

    private void Subtract(float damage)
    {
        CurrentHealth -= damage;
        onDecreaseHealthEvent.Dispatch();
        UpdateHealthView();
    }

    private void Burn()
    {
        // The fraction is dropped, so a sum below 1 does nothing. The rest counts as a physical
        // hit, which armour lowers and bleeding raises.
        var damage = (int)EnemyModel.BuffsHolder.GetBuffsValue(BuffKey.Burning);
        if (damage > 0)
        {
            ChangeHealth(new CommonAttackDamage(damage, 0, 0));
        }
    }

    private void TakeHealthBar()
    {
        if (haveHealthBar && IsEnemyAlive())
        {
            enemyHealthView = SpawnUnitHealthBar.Instance.Get();
            var kind = EnemyModel.OriginalParameter.isBoss ? CharacterType.Boss : CharacterType.Enemy;
            enemyHealthView.SetupHealth(kind, EnemyModel.Node, healthBarPosition);
        }
    }

    // Each reaction starts from the row's armour, so the two that lower magic armour do not add up.
    private void OnBuffValueChanged(string buffKey, bool added)
    {
        // The sum is read afresh whether a buff came or went, so the armour climbs back as
        // reductions end: 0.6 with a sum of 20 gives 0.4, and with 0 gives 0.6 again.
        var sum = EnemyModel.BuffsHolder.GetBuffsValue(buffKey);
        switch (buffKey)
        {
            case BuffKey.Bleed:
                inputDamageIncrementPercentage = sum;
                break;
            case BuffKey.ReduceMagicArmor:
                CurrentMagicArmor = originMagicArmor - sum / 100;
                break;
            case BuffKey.DefDown:
                CurrentPhysicsArmor = originPhysicsArmor - sum / 100;
                CurrentMagicArmor = originMagicArmor - sum / 100;
                break;
        }
    }
}
