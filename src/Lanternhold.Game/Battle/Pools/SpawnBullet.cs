/*
 * Opens projectile pools by resource path and hands out copies by bare name. The Init methods for
 * towers and heroes build their names with the same helpers as the matching Get methods, so the
 * two sides cannot drift apart. A pool must be open before the first Get, because Take throws when
 * it finds none. Copies come active, at the origin and under this keeper's node, and go back
 * through Push.
 */
namespace Lanternhold.Gameplay;

/// <summary>Keeps the pools of projectiles and of the objects that skills and power-ups throw.</summary>
public sealed class SpawnBullet : Spawner<SpawnBullet>
{
    // Asked for with every shot, so each name is put together once.
    private readonly Dictionary<(int Id, int Level), string> towerBulletNames = [];
    /// <summary>
    /// Keyed by hero and bullet index together, since one hero can have several bullets.
    /// </summary>
    private readonly Dictionary<(int Id, int Index), string> heroBulletNames = [];

    public void InitBulletsFromTower(int towerID, int towerLevel) => Register($"Bullets/{TowerBulletName(towerID, towerLevel)}");

    public void InitBulletsFromHeroes(int heroID, int bulletIndex) => Register($"Bullets/{HeroBulletName(heroID, bulletIndex)}");

    /// <summary>
    /// Takes the template itself instead of a path, so no resource lookup is made and none can be
    /// skipped for a missing file.
    /// </summary>
    public void InitExtendBullet(Template bullet) => Pools.Register(bullet);

    /// <summary>
    /// Null means a negative id or a level above GetNumberOfLevel. A pair that passes this check
    /// but has no open pool throws instead.
    /// </summary>
    public BulletModel? GetForTower(int towerID, int towerLevel) =>
        towerID < 0 || towerLevel > TowerParameter.Instance.GetNumberOfLevel()
            ? null
            : GetBulletByName(TowerBulletName(towerID, towerLevel));

    public BulletModel? GetForHero(int heroID, int bulletIndex) => heroID < 0 ? null : GetBulletByName(HeroBulletName(heroID, bulletIndex));

    public BulletModel GetBulletByName(string name) => Take<BulletModel>(name);

    public EnemyBulletController GetEnemyBulletByName(string name) => Take<EnemyBulletController>(name);

    public HeroSkillAOECommon GetHeroSkillAOECommon(string name) => Take<HeroSkillAOECommon>(name);

    /// <summary>
    /// Like the getters below, this opens no pool: one must already be registered under the name
    /// that the component's class holds.
    /// </summary>
    public Hero4Skill0Breakdown GetHero4Skill0Breakdown() => Take<Hero4Skill0Breakdown>(Hero4Skill0Breakdown.PoolName);

    public Hero5Skill0HealingBomb GetHero5Skill0HealingBomb() => Take<Hero5Skill0HealingBomb>(Hero5Skill0HealingBomb.PoolName);

    public Hero5Skill3LightningSpear GetHero5Skill3LightningSpear() => Take<Hero5Skill3LightningSpear>(Hero5Skill3LightningSpear.PoolName);

    /// <summary>
    /// The name follows the class name, so renaming the class changes which pool is looked up.
    /// </summary>
    public Tower0Ultimate0Bullet GetTower0Ultimate0Bullet() => Take<Tower0Ultimate0Bullet>(nameof(Tower0Ultimate0Bullet));

    public MeteorController GetMeteorController() => Take<MeteorController>(MeteorController.PoolName);

    public Hero1Skill0Projectile GetLightningBullet() => Take<Hero1Skill0Projectile>(Hero1Skill0Projectile.PoolName);

    public Hero3Skill0Meteor GetHero3Skill0Meteor() => Take<Hero3Skill0Meteor>(Hero3Skill0Meteor.PoolName);

    public Hero3Skill2IceTrap GetHero3Skill2IceTrap() => Take<Hero3Skill2IceTrap>(Hero3Skill2IceTrap.PoolName);

    public Hero3Skill3SunStrike GetHero3Skill3SunStrike() => Take<Hero3Skill3SunStrike>(Hero3Skill3SunStrike.PoolName);

    public void Push(BulletModel bullet) => Push(bullet.Node);

    /// <summary>
    /// A miss gives null, so the right side builds the name, stores it and returns it in one
    /// expression. Tower 2 at level 1 gives "bullet_2_1", and later shots reuse that string.
    /// </summary>
    private string TowerBulletName(int id, int level) =>
        towerBulletNames.GetValueOrDefault((id, level)) ?? (towerBulletNames[(id, level)] = $"bullet_{id}_{level}");

    private string HeroBulletName(int id, int index) =>
        heroBulletNames.GetValueOrDefault((id, index)) ?? (heroBulletNames[(id, index)] = $"hero_{id}_bullet_{index}");
}
