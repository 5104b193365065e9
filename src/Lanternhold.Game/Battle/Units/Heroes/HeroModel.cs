/*
 * Leads a hero or pet through its lives and tells its parts about each step. OnStarted calls
 * OnAppear, which clears the buffs, registers the unit and loads it through ReloadData, and then
 * builds the state machine. Dead leaves the hero on the field and schedules Resurge, which goes
 * through ReloadData again but not through OnAppear, so registration and summoning are not
 * repeated. ReturnPool ends the cycle and takes the unit off the list of active allies.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero or a hero's pet: it enters the field, falls and comes back.</summary>
public sealed partial class HeroModel : UnitModel
{
    // In table pixels: a longer reach makes a hero a shooter.
    private const int MeleeReach = 100;
    private const float ResurgeEffectTime = 1;

    private EntityFSMController? heroFsmController;
    private Hero originalParameter;

    /// <summary>After every hit that the hero takes.</summary>
    public event Action? OnBeHitEvent;

    /// <summary>The effect frame of a skill's animation.</summary>
    public event Action? OnSpecialStateEvent;

    /// <summary>A basic attack begins.</summary>
    public event Action? OnAttackEvent;

    public required int HeroID { get; init; }

    public required HeroMovementController HeroMovementController { get; init; }

    public required HeroAttackController HeroAttackController { get; init; }

    public required HeroHealthController HeroHealthController { get; init; }

    public required HeroAnimationController HeroAnimationController { get; init; }

    public required HeroSkillController HeroSkillController { get; init; }

    /// <summary>Walks the hero round obstacles.</summary>
    public required Unit Unit { get; init; }

    /// <summary>
    /// Handed out by reference, so a caller's change to the row lasts until SetParameter loads it
    /// again for the next life.
    /// </summary>
    public ref Hero OriginalParameter => ref originalParameter;

    public HeroRune RuneParameterStats { get; private set; } = new();

    public bool MeleeHero => originalParameter.attack_range_max < MeleeReach;

    public bool RangeHero => originalParameter.attack_range_max > MeleeReach;

    /// <summary>The seconds for which a hero or pet with this row stays dead.</summary>
    public static float ResurrectionDelay(in Hero row, HeroRune runes) =>
        TableUnits.Seconds(row.respawn_time) - runes.respawn_time - ReadWriteDataPlayerCurrency.Instance.GetVipReduceSpawnCooldown();

    public void OnSpecialState() => OnSpecialStateEvent?.Invoke();

    public void OnAttack() => OnAttackEvent?.Invoke();

    public void OnBeHit() => OnBeHitEvent?.Invoke();

    /// <summary>
    /// Does nothing while there is no state machine yet.
    /// </summary>
    public void SetIdle() => heroFsmController?.currentState.SetTransition(EntityStateEnum.HeroIdle);

    public void AddExp(int amountEXP)
    {
        ReadWriteDataHero.Instance.AddExp(HeroID, amountEXP);
        Log.Info($"Hero {HeroID} add exp {amountEXP}");
    }

    /// <summary>The hero stays among the active units while it is dead.</summary>
    public override void Dead()
    {
        TurnOffCollider();
        IsAlive = false;
        Send(StateInputType.Die);
        IsSpecialState = false;

        // The machine stands still from now on, and a fallen hero must not seem to be holding its enemy.
        curState = EntityStateEnum.HeroDie;
        controllers.ForEach(static part => part.OnDead());
        GameplayUIHeroManager.Instance.DisableHeroesUI(HeroID);
        // RestoreHealth may bring the hero back before this call is due.
        CallAfter(GetDieDuration(), Resurge);
        UnitSoundController.PlayDie();
    }

    public void Resurge()
    {
        // Drops the call that Dead scheduled, or an early return would be followed by a second
        // one.
        CancelCalls(Resurge);
        ReloadData();
        Send(StateInputType.Resurge);
        SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_0).Init(ResurgeEffectTime, Node);
        UnitSoundController.PlayRespawn();
        // Beginning a life sets the health without calling this, so the bars are refreshed here.
        HeroHealthController.UpdateHealthView();
    }

    public override void ReturnPool(float delayTime)
    {
        IsAlive = IsSpecialState = false;
        // Without this a unit that died shortly before would rise again while in the pool.
        CancelCalls(Resurge);
        GameData.Instance.ListActiveAlly.Remove(this);
        controllers.ForEach(static part => part.OnReturnPool());
        SpawnAlly.Instance.Push(this);
    }

    protected override void OnStarted()
    {
        // The row and runes are loaded before the state machine is built. In the first life the
        // parts' OnAppear therefore runs while GetFSMController still gives null.
        OnAppear();
        heroFsmController = IsPet ? new PetFSMController(this) : new HeroFsmController(this);
        HeroesManager.Instance.onChooseHero += OnChooseHero;
        HeroesManager.Instance.onUnChooseHero += OnUnChooseHero;
    }

    protected override void SetTouchable(bool isTouchable) => base.SetTouchable(isTouchable || IsPet);

    private void OnAppear()
    {
        BuffsHolder.ResetBuffs();
        if (!IsPet)
        {
            HeroesManager.Instance.AddToList(HeroID, this);
        }

        ReloadData();
        // Must follow ReloadData, which sets PetConfigData. A pet without an attack state stays
        // off the list of active allies.
        if (!IsPet || GameTools.IsPetHavingAtkState(PetConfigData!))
        {
            GameData.Instance.ListActiveAlly.Add(this);
        }

        // HavePet is false for a pet, so a summoned pet summons nothing in turn.
        if (HavePet)
        {
            SummonPet();
        }
    }

    private void ReloadData()
    {
        // The parts compute their starting values from the row and runes in OnAppear, so these
        // must be loaded first.
        SetParameter();
        // Set before the parts appear, because AddHealth ignores a unit that is not alive.
        IsAlive = true;
        TurnOnCollider();
        // This hides the marks on the field; the choice held by HeroesManager is left as it is.
        UnChooseHero();
        controllers.ForEach(static part => part.OnAppear());
        if (!IsPet)
        {
            GameplayUIHeroManager.Instance.InitListHeroesSelected(HeroID);
        }
    }

    private void SetParameter()
    {
        var table = HeroParameter.Instance;
        RuneParameterStats = table.GetHeroRuneStats(HeroID);
        if (IsPet)
        {
            // The row is looked up through this configuration, and the skills are set up after
            // both are in place.
            PetConfigData = CommonData.Instance.petConfig.Of(HeroID);
            originalParameter = table.GetPetParameter(PetConfigData);
            HeroSkillController.InitPetSkills();
        }
        else
        {
            // The level is read at the start of each life, so a hero that has gained one returns
            // with the row for it.
            originalParameter = table.GetHeroParameter(HeroID, ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroID));
            HeroSkillController.InitHeroSkills();
        }
    }
}
