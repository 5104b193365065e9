using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Posts the heroes under the towers' fire, sends them after whatever breaks through, and casts their skills.</summary>
internal sealed class HeroCommander(Hands hands, Scout scout)
{
    private const float SecondsBetweenOrders = 2.5f;
    private const float SecondsBetweenPostings = 15f;

    /// <summary>A hero already this near to where it is wanted is left to fight.</summary>
    private const float NearEnough = 0.9f;

    private const float SkillRadius = 0.9f;
    private const int CrowdWorthASkill = 4;
    private const float HealthWorthASkill = 350f;

    /// <summary>An enemy with less road than this ahead of it is about to cost lives.</summary>
    private const float LastStretch = 4.5f;

    private readonly Dictionary<HeroModel, double> nextOrder = [];
    private List<Vector2> posts = [];
    private double nextPosting;

    public void Command()
    {
        var heroes = GameData.Instance.ListHeroesIdsSelected.Select(HeroesManager.Instance.GetHero).OfType<HeroModel>().ToList();
        if (Time.Elapsed >= nextPosting || posts.Count < heroes.Count)
        {
            (posts, nextPosting) = (HeroPosts.Choose(heroes.Count, scout), Time.Elapsed + SecondsBetweenPostings);
        }

        var runners = Scout.Enemies.Where(HasBrokenThrough).OrderBy(Road.AheadOf).ToList();
        foreach (var (hero, post) in heroes.Zip(posts).Where(pair => pair.First.IsAlive))
        {
            Move(hero, Intercept(hero, runners) ?? post);
        }

        if (heroes.Find(hero => hero.SkillButton().button.Enabled && hero.IsAlive) is { } caster && SkillTarget() is { } target)
        {
            hands.Order(caster.SkillButton(), Road.PointAhead(target, 0.3f));
        }
    }

    private static EnemyModel? SkillTarget()
    {
        var onFoot = Scout.Enemies.Where(enemy => enemy is { IsAir: false, IsUnderground: false } && Road.Behind(enemy) > 2).ToList();
        return onFoot
            .Select(enemy => (Enemy: enemy, Crowd: onFoot.FindAll(other => Distance(enemy, other) < SkillRadius)))
            .Where(group => group.Crowd.Count >= CrowdWorthASkill || Health(group.Crowd) > HealthWorthASkill || IsNearExit(group.Enemy))
            .OrderByDescending(group => Health(group.Crowd) / (2 + Road.AheadOf(group.Enemy)))
            .FirstOrDefault().Enemy;
    }

    /// <summary>Where the hero can head off the foremost runner that it can fight; that group is then taken care of.</summary>
    private static Vector2? Intercept(HeroModel hero, List<EnemyModel> runners)
    {
        foreach (var runner in runners.Where(enemy => !enemy.IsAir || hero.CanAttackAirEnemy()))
        {
            if (MeetingPoint(hero, runner) is { } point)
            {
                var group = runners.FindAll(other => Distance(runner, other) < 2 * NearEnough);
                if (Health(group) < hero.GetMaxHp())
                {
                    runners.RemoveAll(group.Contains);
                }

                return point;
            }
        }

        return null;
    }

    private static Vector2? MeetingPoint(HeroModel hero, EnemyModel runner)
    {
        if (hero.LiveTarget == runner)
        {
            return hero.GetAssignedPosition().XY();
        }

        if (IsHoldingOff(runner))
        {
            return runner.Node.Position.XY();
        }

        float pace = hero.HeroMovementController.GetSpeed() / runner.OriginalParameter.speed;
        for (float lead = 0.5f; lead < Road.AheadOf(runner) - 0.3f; lead += Road.Step)
        {
            var point = Road.PointAhead(runner, lead);
            if (Vector2.Distance(hero.Node.Position.XY(), point) < lead * pace)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Where the hero is bound. One that stands idle has stopped where it is: a skill or its death broke off the walk to its
    /// post, and it stays there, perhaps under the fire of a shooter it cannot reach, until it is sent again.
    /// </summary>
    private static Vector2 Heading(HeroModel hero) =>
        hero.curState == EntityStateEnum.HeroIdle ? hero.Node.Position.XY() : hero.GetAssignedPosition().XY();

    private static bool IsNearExit(EnemyModel enemy) => Road.AheadOf(enemy) < LastStretch;

    private static float Distance(EnemyModel one, EnemyModel other) => Vector2.Distance(one.Node.Position.XY(), other.Node.Position.XY());

    private static float Health(List<EnemyModel> enemies) => enemies.Sum(enemy => enemy.HealthController.CurrentHealth);

    private static bool HasBrokenThrough(EnemyModel enemy) => IsNearExit(enemy) || enemy.OriginalParameter.isBoss || IsHoldingOff(enemy);

    /// <summary>
    /// A shooter that stands off the soldiers would keep them busy for ever, so a player sends a hero at it; one that
    /// shoots from beyond the screen's edge cannot be clicked, and a hero sent towards it would only stand under its fire.
    /// </summary>
    private static bool IsHoldingOff(EnemyModel enemy) =>
        enemy.curState == EntityStateEnum.EnemyRangerAtk && Road.IsInView(enemy.Node.Position.XY());

    private void Move(HeroModel hero, Vector2 point)
    {
        bool isNeededThere = Vector2.Distance(Heading(hero), point) > NearEnough;
        if (isNeededThere && Time.Elapsed >= nextOrder.GetValueOrDefault(hero) && hands.Order(hero.Portrait(), point))
        {
            nextOrder[hero] = Time.Elapsed + SecondsBetweenOrders;
        }
    }
}
