/*
 * Turns each HeroKind into catalog templates: one for the hero, one for its bullet if it has one,
 * and whatever the kind registers itself. Pets go through the same path. When a hero is built,
 * Build puts the body and controllers on the node, wires the clip events and lets the kind add its
 * skills last. One HeroKind object serves every build of its template, so a kind must hold no
 * state that belongs to a single hero, and its AddSkills must make new skills on each call.
 */
namespace Lanternhold.Content;

/// <summary>Builds every hero from its <see cref="HeroKind"/>.</summary>
internal static class HeroTemplates
{
    // Last among the attack sounds, where the random choice of a blow never reaches it.
    private const int ShotSound = 1;

    /// <summary>
    /// Register walks this list, so a new hero must be added here. The path comes from the kind's
    /// Id and not from its place in the array, so two kinds with the same Id would claim the same
    /// path.
    /// </summary>
    private static readonly HeroKind[] Kinds =
    [
        new Staffmaster(), new Stormbow(), new Shieldbearer(), new Starcaller(), new Bulwark(), new Thornwarden(),
        new Skyhammer(), new Duskblade(), new Sapper(), new Totemist(), new Ironwing(), new Firebird(),
    ];

    public static void Register(Catalog catalog)
    {
        HeroEffects.Register(catalog);
        foreach (var kind in Kinds)
        {
            Register(catalog, $"Heroes/hero_{kind.Id}", kind);
        }
    }

    /// <summary>Adds a hero or, by an id of <see cref="HeroId.PetOffset"/> or more, a pet, with its bullet.</summary>
    public static void Register(Catalog catalog, string path, HeroKind kind)
    {
        catalog.AddTemplate(path, node => Build(node, kind));
        // A melee hero has a null Bullet and gets no bullet template. The final 0 is the bullet's
        // number; Stormbow adds a number 1 in its own Register.
        if (kind.Bullet is { } bullet)
        {
            catalog.AddTemplate($"Bullets/hero_{kind.Id}_bullet_0", node => node.AsBullet(bullet));
        }

        kind.Register(catalog);
    }

    /// <summary>Puts a skill in the hero's next slot, on an object of its own at the hero's feet.</summary>
    public static T AddSkill<T>(this HeroModel hero, T skill) where T : HeroSkillCommon => hero.AddSkill(_ => skill);

    /// <param name="make">Gets the skill's object, for the parts that the skill needs beside it.</param>
    public static T AddSkill<T>(this HeroModel hero, Func<Node, T> make) where T : HeroSkillCommon
    {
        var skills = hero.HeroSkillController;
        // The count is read before the skill joins the list, so the name matches the slot: an
        // empty list gives "Skill 0", the next call "Skill 1". The node must exist before make
        // runs, since make may hang parts on it, and those parts are added ahead of the skill
        // itself.
        var node = skills.Node.AddChild($"Skill {skills.listHeroSkill.Count}");
        var skill = node.Add(make(node));
        skills.listHeroSkill.Add(skill);
        return skill;
    }

    private static void Build(Node node, HeroKind kind)
    {
        // PetKind adds PetOffset to its owner's id, so the id alone tells a pet from a hero.
        var isPet = kind.Id >= HeroId.PetOffset;
        var body = new UnitBody(node, kind.Figure, isPet ? GeneralVariable.PET_TAG : GeneralVariable.HERO_TAG);
        // The initializer runs from top to bottom before the outer Add, so the controllers are on
        // the node before the HeroModel that refers to them.
        var hero = node.Add(new HeroModel
        {
            HeroID = kind.Id,
            spriteRenderer = body.Renderer,
            selectedImage = HeroEffects.AddRangeCircle(node),
            selectIndicatorPosition = node.AddPoint("Marker", kind.MarkerOffset.ToVector3()),
            BuffsHolder = node.Add(new BuffsHolder()),
            HeroMovementController = node.Add(new HeroMovementController()),
            HeroAttackController = node.Add(Attack(kind, body)),
            HeroHealthController = node.Add(new HeroHealthController { healthBarPosition = body.Head }),
            HeroAnimationController = node.Add(new HeroAnimationController { animator = body.Animator }),
            HeroSkillController = node.AddChild("Hero Skill Controller").Add(new HeroSkillController()),
            UnitSoundController = node.Add(Voice(node, kind)),
            Unit = node.Add(new Unit()),
        });
        hero.selectIndicatorPosition.LocalScale = new Vector3(kind.MarkerScale);
        WireClips(hero, body.Animator);
        // A pet gets a health controller too, but running out of health is not tied to Dead for
        // it.
        if (!isPet)
        {
            hero.HeroHealthController.outOfHealthEvent.Add(hero.Dead);
        }

        // Must stay last: AddSkill needs the skill controller, and some kinds read the attack
        // controller's gun barrel or the renderer's figure.
        kind.AddSkills(hero);
    }

    private static void WireClips(HeroModel hero, Animator animator)
    {
        animator.On(ClipEvent.Hit, hero.OnHitEnemy);
        animator.On(ClipEvent.Hit, hero.UnitSoundController.PlayRandomAttack);
        animator.On(ClipEvent.Special, hero.OnSpecialState);
        // The special state is read when the clip reaches its mark, not when the handler is wired,
        // so one shoot event can give either sound.
        animator.On(ClipEvent.Shoot, () =>
        {
            if (hero.IsSpecialState)
            {
                hero.UnitSoundController.PlaySpecialAttack();
            }
            else
            {
                hero.UnitSoundController.PlayAttack(ShotSound);
            }
        });
    }

    private static HeroAttackController Attack(HeroKind kind, UnitBody body)
    {
        // The shot waits until the clip's shoot mark, so it leaves with the drawn release. A
        // figure without a ranged clip gives 0.
        var release = kind.Figure.Clip(UnitAnimationController.animRangeAttack)?.SecondsTo(ClipEvent.Shoot) ?? 0;
        // Without a bullet the list is empty, so only kinds that set Bullet may read its element
        // 0.
        return new() { bulletParametersInOneTurn = kind.Bullet == null ? [] : [new() { gunBarrel = body.Muzzle, delayTime = release }] };
    }

    /// <summary>
    /// The attack sounds are listed blow first, shot second, and ShotSound relies on that order
    /// with its index of 1.
    /// </summary>
    private static UnitSoundController Voice(Node node, HeroKind kind) => new()
    {
        audioSource = node.Add(new AudioSource()),
        select = UnitBody.Sounds(kind.HasHighVoice ? "voice-ready-high" : "voice-ready"),
        startMove = UnitBody.Sounds(kind.HasHighVoice ? "voice-go-high" : "voice-go"),
        attack = UnitBody.Sounds(kind.MeleeSound, kind.ShotSound),
        specialAttack = Resources.Sound("Sounds/summon"),
        die = Resources.Sound("Sounds/hero-down"),
        respawn = Resources.Sound("Sounds/hero-return"),
    };
}
