/*
 * Builds the skill components of a branch tower and appends them to its ultimate controller's
 * list; towers below the first branch get none. `SkillsOf` picks a builder by kind and level, and
 * the builder adds the components to the rig's node and returns them in skill order. Some skills
 * are also hooked to an event: the start of an attack for shooting towers, the spawning of allies
 * for barracks. Those controllers must already be on the node when `Add` is called.
 */
namespace Lanternhold.Content;

/// <summary>Gives each branch tower its two skills, and hangs them on the events that set them off.</summary>
internal static class TowerUltimates
{
    private const int LightningForks = 5;

    /// <summary>
    /// Offsets from the tower's node; each becomes a point of its own, so the number of entries
    /// sets the number of perches.
    /// </summary>
    private static readonly Vector3[] DragonPerches = [new(-0.46f, -0.06f, 0), new(0.48f, -0.04f, 0), new(-0.4f, 0.36f, 0)];

    /// <summary>
    /// Appends and does not clear, so a second call for the same tower would list its skills twice.
    /// </summary>
    public static void Add(TowerRig rig, TowerModel tower) =>
        tower.towerUltimateController.listTowerUltimate.AddRange(SkillsOf(rig, tower));

    /// <summary>
    /// The order of the arms matters. The first takes the levels below the first branch, and each
    /// kind's first-branch arm stands before its catch-all, so `_` there means the second branch.
    /// The support kind comes last, with its branch counted from 0: the first branch level gives 0
    /// and the next gives 1.
    /// </summary>
    private static TowerUltimateCommon[] SkillsOf(TowerRig rig, TowerModel tower) => (tower.Id, tower.Level) switch
    {
        (_, < TowerTier.FirstBranch) => [],
        (TowerId.Archer, TowerTier.FirstBranch) => Rangers(rig.Node),
        (TowerId.Archer, _) => Stalkers(rig.Node),
        (TowerId.Barracks, TowerTier.FirstBranch) => Citadel(rig.Node),
        (TowerId.Barracks, _) => Longhouse(rig.Node),
        (TowerId.Cannon, TowerTier.FirstBranch) => Bombard(rig),
        (TowerId.Cannon, _) => StormCoil(rig),
        (TowerId.Mage, TowerTier.FirstBranch) => Roost(rig.Node),
        (TowerId.Mage, _) => Obelisk(rig.Node),
        _ => TollHouse(rig.Node, branch: tower.Level - TowerTier.FirstBranch),
    };

    /// <summary>
    /// Both skills are tried at the start of each attack, the storm's handler being added before
    /// the frost's.
    /// </summary>
    private static TowerUltimateCommon[] Rangers(Node node)
    {
        var storm = node.Add(new Tower0Ultimate0Skill0
        {
            Arrow = UltimateObjects.StormArrow,
            offset = new Vector2(0.5f, 1.5f),
            duration = 0.3f,
            delayTime = 0.05f,
        });
        var frost = node.Add(new Tower0Ultimate0Skill1 { Arrow = UltimateObjects.FrostArrow });
        OnAttack(node).Add(storm.TryToCastRainOfArrow);
        OnAttack(node).Add(frost.TryToCastFreezingArrow);
        return [storm, frost];
    }

    /// <summary>
    /// The array, not the order of the Add calls, sets the skill order: barbs is created first but
    /// listed second. The first skill is hooked to no event here.
    /// </summary>
    private static TowerUltimateCommon[] Stalkers(Node node)
    {
        var barbs = node.Add(new Tower0Ultimate1Skill1());
        OnAttack(node).Add(barbs.TryToCastBleed);
        return [node.Add(new Tower0Ultimate1Skill0()), barbs];
    }

    /// <summary>
    /// Barracks have no attack controller, so their skills hang on the spawning of allies instead.
    /// </summary>
    private static TowerUltimateCommon[] Citadel(Node node)
    {
        var spears = node.Add(new Tower1Ultimate0Skill0());
        var shields = node.Add(new Tower1Ultimate0Skill1());
        OnSpawn(node).Add(spears.TryToUnlockRangeAttackAbility);
        OnSpawn(node).Add(shields.TryToAddPassiveArmor);
        return [spears, shields];
    }

    private static TowerUltimateCommon[] Longhouse(Node node)
    {
        var fury = node.Add(new Tower1Ultimate1Skill0());
        var blades = node.Add(new Tower1Ultimate1Skill1());
        OnSpawn(node).Add(fury.TryToUnlockAbility);
        OnSpawn(node).Add(blades.TryToUnlockSkillSlash);
        return [fury, blades];
    }

    /// <summary>
    /// Neither skill is hooked to an event here. The first holds the barrel node, so it follows the
    /// barrel if that moves.
    /// </summary>
    private static TowerUltimateCommon[] Bombard(TowerRig rig) =>
    [
        rig.Node.Add(new Tower2Ultimate0Skill0 { Cannonball = UltimateObjects.GiantBall, gunPos = rig.Barrel }),
        rig.Node.Add(new Tower2Ultimate0Skill1()),
    ];

    /// <summary>
    /// Both skills share one damage component, and through it one lightning controller, so a change
    /// to either object touches both skills. The five forks are separate line renderers on one
    /// child node, and the bolt has the barrel as its source.
    /// </summary>
    private static TowerUltimateCommon[] StormCoil(TowerRig rig)
    {
        var forks = rig.Node.AddChild("Lightning");
        var lightning = forks.Add(new LightningBoltController
        {
            source = rig.Barrel,
            lightningPath = [.. Enumerable.Range(0, LightningForks).Select(_ => forks.Add(Fork()))],
        });
        var strikes = rig.Node.Add(new DamageToEnemiesInRange { attackAnimationController = lightning });
        return
        [
            rig.Node.Add(new Tower2Ultimate1Skill0 { damageToEnemiesInRange = strikes }),
            rig.Node.Add(new Tower2Ultimate1Skill1 { damageToEnemiesInRange = strikes }),
        ];

        static LineRenderer Fork() =>
            new() { Color = Color.Hex(0x50c8ff), StartWidth = 0.13f, EndWidth = 0.08f, Core = 0.4f, Jaggedness = 0.09f };
    }

    /// <summary>
    /// Only the brood is hooked to attacks. The hearth circle is a child drawn on the ground layer
    /// and handed to the second skill, which gets no event here.
    /// </summary>
    private static TowerUltimateCommon[] Roost(Node node)
    {
        var brood = node.Add(new Tower3Ultimate0Skill0
        {
            MiniDragon = UltimateObjects.MiniDragon,
            miniDragonPositions = [.. DragonPerches.Select(perch => node.AddPoint("Perch", perch))],
        });
        var circle = node.AddChild("Hearth Circle", ground => ground.AddEffectFigure("hearth-circle", SortingLayer.Ground));
        OnAttack(node).Add(brood.StartAttack);
        return [brood, node.Add(new Tower3Ultimate0Skill1 { magicCircle = circle })];
    }

    /// <summary>
    /// Neither skill is hooked to an event here. The interval of 2 on the second is why its slot in
    /// TowerSounds is silent; weigh that choice again if the interval changes.
    /// </summary>
    private static TowerUltimateCommon[] Obelisk(Node node) =>
    [
        node.Add(new Tower3Ultimate1Skill0
        {
            Dragon = UltimateObjects.SpiritDragon,
            spawnEffectName = BattleEffects.SpiritPuff,
            dragonSpd = 0.7f,
        }),
        node.Add(new Tower3Ultimate1Skill1
        {
            damageToAOERange = node.Add(new DamageToAOERange()),
            duration = 2,
            interval = 2,
            damageFXType = DamageFXType.DefDown,
        }),
    ];

    /// <summary>
    /// The same two classes serve both branches, and the branch number passed to them is what sets
    /// the towers apart.
    /// </summary>
    private static TowerUltimateCommon[] TollHouse(Node node, int branch) =>
        [node.Add(new Tower4Ultimate0(branch)), node.Add(new Tower4Ultimate1(branch))];

    /// <summary>
    /// Require needs the controller that ShootingTowers.Arm adds, so this is only for towers with a
    /// weapon.
    /// </summary>
    private static OrderedEventDispatcher OnAttack(Node node) => node.Require<TowerAttackController>().StartAttack;

    /// <summary>
    /// Needs the controller that TowerTemplates adds for a garrison, so this is only for barracks.
    /// </summary>
    private static OrderedEventDispatcher OnSpawn(Node node) => node.Require<TowerSpawnAllyController>().OnSpawnAllies;
}
