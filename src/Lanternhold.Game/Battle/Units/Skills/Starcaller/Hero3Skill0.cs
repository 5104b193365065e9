namespace Lanternhold.Gameplay;

/// <summary>The Starcaller pulls a star down onto a point; it crushes the ground enemies in its path.</summary>
public sealed class Hero3Skill0() : ActiveHeroSkill<Hero3Skill0Param>(HeroId.Starcaller)
{
    private const float AnimationTime = 1;
    private const float LaunchDelay = 0.5f;

    // The height that the star falls from, above the top of the field.
    private const float offsetHigh = 6;

    /// <summary>Pooled under <see cref="Hero3Skill0Meteor.PoolName"/>.</summary>
    public required Template meteor { get; init; }

    protected override void OnUnlocked() => SpawnBullet.Instance.InitExtendBullet(meteor);

    protected override void Cast(Vector3 point) => WhenFree(() =>
    {
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, AnimationTime);
        CallAfter(LaunchDelay, () => CreateMeteor(point));
    });

    private void CreateMeteor(Vector3 point)
    {
        var star = SpawnBullet.Instance.GetHero3Skill0Meteor();
        star.Node.Position = new Vector3(point.X, offsetHigh, 0);
        star.Init(
            Row.physics_damage,
            Row.magic_damage,
            WorldUnits(Row.skill_range),
            Seconds(Row.duration),
            WorldUnits(Row.meteor_speed),
            Node.Position.XY(),
            point.XY(),
            offsetHigh - point.Y);
        StartCooldown();
    }
}
