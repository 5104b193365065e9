/*
 * Registers a template for each soldier and summoned ally, all built by the same code from a row
 * in Kinds. Build makes the body first, because the controllers take its renderer, muzzle, head
 * and animator, then joins them in an AllyModel. Animation events and the health controller's
 * event are connected last, when the model exists to receive them.
 */
namespace Lanternhold.Content;

/// <summary>The soldiers, the heroes' clones and the reinforcements.</summary>
internal static class AllyTemplates
{
    private const int SpearCitadel = 3;
    private const int BerserkerLonghouse = 4;

    private static readonly Template Spear = new BulletKind("spear", Flights.Arc(5)) { Hit = BattleEffects.Hit }.Named("AllySpear");

    /// <summary>
    /// Id and level together form the template path, so each pair must be unique. Barracks soldiers
    /// use their tower level, with 3 and 4 for the two branches; the other allies repeat their id
    /// as the level, giving a path of the form ally_7_7 for an id of 7.
    /// </summary>
    private static readonly AllyKind[] Kinds =
    [
        new(TowerId.Barracks, 0, "militia", "club"),
        new(TowerId.Barracks, 1, "footman", "sword"),
        new(TowerId.Barracks, 2, "man-at-arms", "sword"),
        new(TowerId.Barracks, SpearCitadel, "spear-guard", "sword"),
        new(TowerId.Barracks, BerserkerLonghouse, "berserker", "sword-heavy"),
        new(AllyId.MirrorMonk, AllyId.MirrorMonk, "mirror-monk", "staff", DeathSound: "die-spirit", SeeThrough: true),
        new(AllyId.SwornKnight, AllyId.SwornKnight, "sworn-knight", "sword"),
        new(AllyId.WoodenTwin, AllyId.WoodenTwin, "wooden-twin", "club", DeathSound: "die-stone"),
        new(AllyId.Farmer, AllyId.Farmer, "farmer", "staff"),
        new(AllyId.Watchman, AllyId.Watchman, "watchman", "sword"),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Kinds)
        {
            catalog.AddTemplate($"Allies/ally_{kind.Id}_{kind.Level}", node => Build(node, kind));
        }
    }

    private static void Build(Node node, AllyKind kind)
    {
        var body = new UnitBody(node, Figure.Load($"Art/Allies/{kind.Art}")!, GeneralVariable.ALLY_TAG);
        // Every kind is given the spear as its bullet and the throw as its special sound, whatever
        // its own weapon is; the row in Kinds changes only the art, the attack and death sounds
        // and the see-through skill.
        var ally = node.Add(new AllyModel
        {
            controlledAlly = kind.Id == TowerId.Barracks,
            spriteRenderer = body.Renderer,
            BuffsHolder = node.Add(new BuffsHolder()),
            AllyMovementController = node.Add(new AllyMovementController()),
            AllyAttackController = node.Add(new AllyAttackController { gunPos = body.Muzzle, Bullet = Spear }),
            AllyHealthController = node.Add(new AllyHealthController { healthBarPosition = body.Head }),
            AllyAnimationController = node.Add(new AllyAnimationController { animator = body.Animator }),
            UnitSoundController = node.Add(new UnitSoundController
            {
                audioSource = node.Add(new AudioSource()),
                attack = UnitBody.Sounds(kind.AttackSound),
                specialAttack = Resources.Sound("Sounds/throw"),
                die = Resources.Sound($"Sounds/{kind.DeathSound}"),
            }),
        });

        body.Animator.On(ClipEvent.Hit, ally.OnHitEnemy);
        body.Animator.On(ClipEvent.Hit, ally.UnitSoundController.PlayRandomAttack);
        body.Animator.On(ClipEvent.Shoot, ally.UnitSoundController.PlaySpecialAttack);
        WireDeath(ally);
        // True only for barracks soldiers, so summoned allies don't get the slash, which is tried
        // on each OnAttack.
        if (ally.controlledAlly)
        {
            ally.AllyAttackController.OnAttack.Add(node.Add(new AllySkillSlash()).TryToCastskill);
        }

        if (kind.SeeThrough)
        {
            node.Add(new AllySkillInvisible { changeAlphaWhenInvisible = true });
        }
    }

    private static void WireDeath(AllyModel ally)
    {
        var outOfHealth = ally.AllyHealthController.outOfHealthEvent;
        outOfHealth.Add(ally.Dead);
        outOfHealth.Add(ally.AllyAnimationController.ToDieState);
        // The lambda delays GetDieDuration until health runs out, instead of reading it while the
        // template is built. The ally goes back to the pool after that time, which leaves room for
        // the death animation started by ToDieState.
        outOfHealth.Add(() => ally.ReturnPool(ally.GetDieDuration()));
    }

    /// <summary>What sets one ally apart; its numbers come from whoever sends it out. A see-through ally is unseen while it waits.</summary>
    private sealed record AllyKind(int Id, int Level, string Art, string AttackSound, string DeathSound = "die-man", bool SeeThrough = false);
}
