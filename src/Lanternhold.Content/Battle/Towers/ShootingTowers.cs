/*
 * Arms a tower that has a weapon: a target finder, a shooter, an attack controller and an
 * animation controller go on the rig's node, and events tie them together. The start of an attack
 * turns the tower and moves the barrel to the next muzzle; the creation of a bullet plays the
 * attack animation. Branch mages also get a charge glow, and those of the second branch a beam.
 * TowerUltimates looks up the attack controller added here, so `Arm` has to run before it.
 */
namespace Lanternhold.Content;

/// <summary>The parts of the archers, the cannons and the mages.</summary>
internal static class ShootingTowers
{
    private static readonly Color BeamColor = Color.Hex(0xc878ff);

    public static void Arm(TowerRig rig, TowerModel tower)
    {
        var node = rig.Node;
        // Holds the Barrel node itself, not a position: NextMuzzle moves that node between
        // muzzles, so this reference stays right from shot to shot.
        var shot = new BulletParameter { gunBarrel = rig.Barrel };
        node.Add(new TowerFindEnemyController());
        var shooter = node.Add(new TowerAttackSingleTargetCommonController
        {
            bulletParametersInOneTurn = [shot],
            damageFXType = DamageFXType.Slow,
            towerSkillScaleDamageByRange = tower is { Id: TowerId.Archer, Level: TowerTier.SecondBranch }
                ? node.Add(new TowerSkillScaleDamageByRange())
                : null,
        });
        var attack = node.Add(new TowerAttackController { singleTargetAttackControllers = [shooter], singleTargetBehavior = true });
        var animation = node.Add(new TowerAnimationController { listAnim = Animators(rig, tower), listSprite = rig.Turrets });
        attack.StartAttack.Add(animation.TurnAround);
        // The rig's constructor has already taken muzzle 0, so with two muzzles the first attack
        // moves the barrel to muzzle 1 and the next one back to 0. With one muzzle it stays in
        // place.
        attack.StartAttack.Add(rig.NextMuzzle);
        // Checked anew for each bullet, because the lone archer is built inactive and may be
        // switched on later. The 1 and 0 match the places of the archer's and the tower's
        // animators in `Animators`; a tower without a lone archer gives 0.
        shot.OnCreateBullet.Add(() => animation.PlayAnimAttack(tower.loneArcher is { ActiveSelf: true } ? 1 : 0));
        if (tower is { Id: TowerId.Mage, Level: TowerTier.SecondBranch })
        {
            AddBeam(rig, shooter);
        }
    }

    /// <summary>
    /// The tower's own animator comes first and the extra one second, an order the attack handler
    /// in `Arm` relies on. The mage arms also build the charge glow as they run, so call this once
    /// per tower.
    /// </summary>
    private static List<Animator> Animators(TowerRig rig, TowerModel tower) => tower switch
    {
        { loneArcher: { } archer } => [rig.Animator, archer.Require<Animator>()],
        { Id: TowerId.Mage, Level: TowerTier.FirstBranch } => [rig.Animator, AddCharge(rig, Color.Hex(0x80ffb0))],
        { Id: TowerId.Mage, Level: TowerTier.SecondBranch } => [rig.Animator, AddCharge(rig, BeamColor)],
        _ => [rig.Animator],
    };

    /// <summary>A glow that swells at the muzzle before each shot.</summary>
    private static Animator AddCharge(TowerRig rig, Color color)
    {
        var node = rig.Barrel.AddChild("Charge");
        var glow = AddGlow(node, color.WithAlpha(0), diameter: 0.7f);
        // As t goes from 0 to 1 the sine rises from 0 to 1 at the half and falls back to 0. The
        // clip lasts two wind-ups, so the glow is brightest one wind-up after it starts.
        return node.Add(new Animator().Define("Attack", 2 * BulletParameter.WindUp, t => glow.Alpha = MathF.Sin(t * MathF.PI)));
    }

    private static void AddBeam(TowerRig rig, TowerAttackSingleTargetCommonController shooter)
    {
        var beam = rig.Node.AddChild("Beam");
        var end = beam.AddChild("End");
        // The glow gets a child of its own because AddGlow sets the scale of its node, which would
        // otherwise reach the particle emitter on End.
        AddGlow(end.AddChild("Glow"), BeamColor, diameter: 0.75f);
        end.Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 70,
            InWorld = true,
            Color = BeamColor,
            Additive = true,
            Lifetime = (0.2f, 0.45f),
        });
        rig.Node.Add(new TowerAttackAnimLineController
        {
            towerAttackSingleTargetCommonController = shooter,
            lineShotSpeed = 4.5f,
            lineShotMaxRange = 2.6f,
            lazeController = beam.Add(new LazeController
            {
                line = beam.Add(new LineRenderer { Color = BeamColor, StartWidth = 0.14f, EndWidth = 0.24f, Core = 0.4f }),
                effectStart = AddGlow(beam.AddChild("Start"), Color.White, diameter: 0.4f).Node,
                effectEnd = end,
                firePosition = rig.Barrel,
            }),
        });
    }

    private static SpriteRenderer AddGlow(Node node, Color color, float diameter)
    {
        // Turns a wanted width in world units into a scale. Were the glow 128 pixels wide at 100
        // pixels per unit, it would measure 1.28 units, and a diameter of 0.64 would give a scale
        // of 0.5.
        node.LocalScale = new Vector3(diameter * Sprite.PixelsPerUnit / Brushes.Glow.Bounds.Width);
        return node.Add(new SpriteRenderer { Sprite = Brushes.Glow, Color = color, Additive = true, SortingLayer = SortingLayer.Effects });
    }
}
