/*
 * Fires bullets built by hand at a standing ogre, one row for each way of moving and its variants,
 * and checks the heal effect that is attached to a unit. BuildShot assembles the parts a bullet
 * needs, the test places and starts it, and a bullet has ended once its node is inactive.
 */
using static Lanternhold.Gameplay.BulletMoveController;

namespace Lanternhold.Tests.Battle;

/// <summary>The five flights, and the effects that follow units.</summary>
public sealed class BulletTests : ByATower
{
    [Theory]
    [InlineData(MoveType.ParabolShot, 2f, 0.5f)]
    [InlineData(MoveType.TrajectoryShot, 2f, 0f)]
    [InlineData(MoveType.TrajectoryShot, 0f, 0.5f)]
    [InlineData(MoveType.DirectShot, 2f, 0f)]
    [InlineData(MoveType.LineShot, 2f, 0f)]
    [InlineData(MoveType.HomingMissileShot, 2f, 0.5f)]
    public void EveryFlightHitsOnceAndEnds(MoveType moveType, float distance, float splash)
    {
        var ogre = Dummy(EnemyId.Ogre);
        var bullet = Pools.Take(new Template("Shot", node => BuildShot(node, moveType))).Require<BulletModel>();
        // A sure critical strike doubles 20 to 40, so the final 40 shows one hit: a second would
        // make 80, a miss 0.
        var damage = new CommonAttackDamage(20, 0, splash, criticalStrikeChance: 100, ignoreArmorChance: 0);
        bullet.Node.Position = ogre.Node.Position - new Vector3(distance, 0, 0);
        if (moveType == MoveType.HomingMissileShot)
        {
            // The homing missile is started with a hero and a point on the ground, where the other
            // flights get the enemy itself.
            bullet.InitFromHero(Resources.Template("Heroes/hero_2")!.Inspect().Require<HeroModel>(), damage, ogre.Node.Position.XY());
        }
        else
        {
            bullet.InitCommon(damage, ogre);
        }

        Game.Until(() => !bullet.Node.ActiveSelf, timeout: 5);
        Assert.Equal(40, Wounds(ogre));
    }

    /// <summary>
    /// The size passed is 160 in each row, so the differing scales come from the names. The unit's
    /// name may be on the node or on its parent, and the hero_10 row keeps scale 1 and stays where
    /// it began.
    /// </summary>
    [Theory]
    [InlineData("hero_4(Clone)", "Body", 2f, true)]
    [InlineData("ally_1_0(Clone)", "Body", 160 / 210f, true)]
    [InlineData("Spawn Ally", "hero_2(Clone)", 1.09375f, true)]
    [InlineData("Spawn Ally", "hero_10(Clone)", 1f, false)]
    public void AHealIsFittedToItsUnit(string parent, string name, float scale, bool follows)
    {
        var target = Node.Create(parent).AddChild(name);
        var start = target.Position = new Vector3(1, 1, 0);
        var heal = SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_2);
        heal.Init(1, target, targetSize: 160);
        // The target moves after Init, so one step tells a heal that follows from one that was
        // merely placed there.
        target.Position += Vector3.UnitX;
        Game.Step(1);

        Assert.Equal(scale, heal.Node.LocalScale.X);
        Assert.Equal(follows ? target.Position : start, heal.Node.Position);
    }

    private static void BuildShot(Node node, MoveType moveType)
    {
        node.Add(new BulletModel
        {
            damageToAOERange = node.Add(new DamageToAOERange()),
            damageToSingleEnemy = node.Add(new DamageToSingleEnemy()),
        });
        node.Add(new BulletMoveController { moveType = moveType });
        if (moveType is MoveType.DirectShot or MoveType.LineShot)
        {
            // Direct and line shots find their enemy by touch, so they need a collider that
            // listens to the enemy layer.
            node.Add(new CircleCollider { Radius = 0.08f, ListensTo = LayerMask.Of(BattleLayer.Enemy) });
        }
    }
}
