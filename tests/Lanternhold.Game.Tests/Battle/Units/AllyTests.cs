/*
 * Tests summoned allies and barracks soldiers: fighting, rallying, reuse from the pool, dodging,
 * invisibility and fading out, and the cards that a tap on a unit opens. Summon puts an ally
 * halfway along the road with the values of the Row property, so the expected health, damage and
 * speed come from that hero row. A test then changes the ally or adds an enemy and lets the game
 * run until the outcome can be read.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>Summoned allies in a real battle, and the cards of tapped units.</summary>
public sealed class AllyTests : InBattle
{
    /// <summary>
    /// Lifts a tap from the unit's position to its body.
    /// </summary>
    private static readonly Vector3 AboveFeet = new(0, 0.2f, 0);

    private static Hero Row => HeroParameter.Instance.GetHeroParameter(HeroId.Shieldbearer, 0);

    [Theory]
    [InlineData(AllyId.MirrorMonk)]
    [InlineData(AllyId.SwornKnight)]
    [InlineData(AllyId.WoodenTwin)]
    [InlineData(AllyId.Farmer)]
    [InlineData(AllyId.Watchman)]
    public void ASummonedAllyBlocksTradesBlowsAndLeavesWhenItsTimeIsUp(int id)
    {
        var ally = Summon(id, lifeTime: 20);
        var orc = Game.SpawnEnemyNear(EnemyId.Orc, Game.RoadPoint(0.42f).XY());

        // The limit of 19 seconds lies within the ally's life of 20, so the orc has to fall to the
        // ally before its time is up.
        Game.Until(() => !orc.IsAlive, timeout: 19);
        Assert.True(ally.GetCurHp() < ally.GetMaxHp());
        // The orc must have died within reach of the ally's post, which shows that it was held
        // there and did not walk on.
        Assert.InRange(Vector3.Distance(orc.Node.Position, ally.GetAssignedPosition()), 0, ally.GetMeleeRange());

        Game.Until(() => !ally.Node.ActiveSelf, timeout: 22);
        Assert.Empty(Battle.ListActiveAlly);
    }

    [Fact]
    public void SoldiersFollowARallyPointThatIsClickedOnTheRoadAndNoOther()
    {
        Game.Order(spot: 0, "Barracks");
        Game.Wait(5);
        var tower = Game.SpotPosition(0);
        // Takes the first of a hundred points along the road that lies less than 1.6 from the
        // tower, so the rally point is within a short distance.
        var road = Enumerable.Range(0, 100).Select(step => Game.RoadPoint(step / 100f))
            .First(point => Vector3.Distance(point, tower) < 1.6f);
        var before = SquadCentre();

        // The tower's own spot is not on the road, so the order is refused and the squad stays
        // exactly where it was.
        Rally(tower);
        Assert.Equal(before, SquadCentre());

        Rally(road);
        Assert.InRange(Vector3.Distance(SquadCentre(), road), 0, 0.15f);
        Assert.True(Vector3.Distance(before, road) > 0.5f);

        void Rally(Vector3 point)
        {
            Game.OpenMenu(0);
            Game.Click("Rally");
            Game.Wait(0.3f);
            Game.ClickWorld(point);
            Game.Wait(4);
            // Choosing a position must be over after the click, whether the point was accepted or
            // not.
            Assert.False(Battle.RecordingPosition);
        }

        // The sum is divided by three, so this holds only while the full squad of three soldiers
        // is alive.
        Vector3 SquadCentre() => Battle.ListActiveAlly.Aggregate(Vector3.Zero, (sum, soldier) => sum + soldier.Node.Position) / 3;
    }

    [Fact]
    public void AReusedAllyKeepsNothingOfItsLastLife()
    {
        // The short life matters: the second ally is watched for 10 seconds, so a timer left over
        // from this one would end it during that time.
        var first = Summon(AllyId.SwornKnight, lifeTime: 5);
        first.CurrentDodgeChance = 100;
        first.BuffsHolder.AddBuff(BuffKey.IncreaseMovementSpeed, new Buff(isPositive: true, 100, 99));
        first.Slay();
        Game.Wait(2.2f);

        var second = Summon(AllyId.SwornKnight, lifeTime: 60);
        Game.Wait(10);

        // Without the same object coming back from the pool, the checks below would prove nothing
        // about reuse.
        Assert.Same(first, second);
        Assert.Equal((true, EntityStateEnum.HeroIdle), (second.IsAlive, second.curState));
        Assert.Equal((0, Row.speed), (second.GetDodgeChance(), second.GetSpeed()));
    }

    /// <summary>
    /// With a dodge chance of 100 a melee blow takes nothing, while a shot or a spell of 10 still
    /// takes 8.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Melee, 0)]
    [InlineData(DamageType.Range, 8)]
    [InlineData(DamageType.Magic, 8)]
    public void ADodgeLearntInLifeTurnsOnlyBlowsAside(DamageType type, float lost)
    {
        var ally = Summon(AllyId.Farmer);
        ally.CurrentDodgeChance = 100;

        ally.ProcessDamage(type, new CommonAttackDamage(10, 0, 0));

        Assert.Equal(lost, ally.GetMaxHp() - ally.GetCurHp());
    }

    [Fact]
    public void AnAllyThatCanThrowHitsFromItsPost()
    {
        var ally = Summon(AllyId.Watchman);
        (ally.AllyAttackController.rangeAttack, ally.CurrentAttackRangeMax) = (true, 3);
        // The goblin stands 2 away, inside the attack range of 3, so the ally can hit it without
        // leaving its post.
        var goblin = Game.SpawnDummy(EnemyId.Goblin, ally.Node.Position.XY() + new Vector2(2, 0));

        Game.Until(() => !goblin.IsAlive);

        Assert.Equal(ally.GetAssignedPosition(), ally.Node.Position);
    }

    [Fact]
    public void AMirrorImageIsSeeThroughAndUnseenOnlyWhileItStandsIdle()
    {
        var ally = Summon(AllyId.MirrorMonk);
        // The farmer serves as a comparison: it stands idle just as long but stays visible and
        // solid.
        var farmer = SpawnAlly.Instance.Summon(AllyId.Farmer, Game.RoadPoint(0.3f), Row, 1, 99);
        Game.Wait(1);
        Assert.Equal((true, 0.5f), (ally.IsInvisible, ally.spriteRenderer.Alpha));
        Assert.Equal((false, 1f), (farmer.IsInvisible, farmer.spriteRenderer.Alpha));

        ally.AllyMovementController.MoveToReadyPos(Game.RoadPoint(0.6f));
        Game.Step(2);
        Assert.Equal((false, 1f), (ally.IsInvisible, ally.spriteRenderer.Alpha));
    }

    [Theory]
    [InlineData(AllyId.Farmer)]
    [InlineData(AllyId.MirrorMonk)]
    public void AnAllyToldToDisappearFadesAndGoesBackToItsPool(int id)
    {
        var ally = Summon(id);

        ally.Send(StateInputType.Disappear);
        Game.Wait(0.5f);
        // After half a second the fade is under way but not finished. At 1.2 seconds the ally must
        // be gone.
        Assert.InRange(ally.spriteRenderer.Alpha, 0.1f, 0.9f);
        Game.Wait(0.7f);
        Assert.False(ally.Node.ActiveSelf);
    }

    [Fact]
    public void ATapShowsAUnitsCardWhichFollowsAnEnemyUntilItFalls()
    {
        var ally = Summon(AllyId.SwornKnight);
        var orc = Game.SpawnDummy(EnemyId.Orc, Game.RoadPoint(0.25f).XY());
        Game.Step();

        Game.ClickWorld(ally.Node.Position + AboveFeet);
        Assert.Equal(("280", "10-16"), (Game.Read("Ally Card/Values/Health/Label"), Game.Read("Ally Card/Values/Damage/Label")));

        Game.ClickWorld(orc.Node.Position + AboveFeet);
        // Health is changed behind the card's back, so the new reading shows that the card is
        // refreshed while open.
        orc.HealthController.CurrentHealth = 12;
        Game.Step();
        Assert.False(Game.IsShown("Ally Card"));
        Assert.Equal($"12/{orc.HealthController.OriginHealth}", Game.Read("Enemy Card/Values/Health/Label"));

        orc.Slay();
        Game.Step();
        Assert.False(Game.IsShown("Enemy Card"));
    }

    private AllyModel Summon(int id, float lifeTime = 99) => SpawnAlly.Instance.Summon(id, Game.RoadPoint(0.5f), Row, 1, lifeTime);
}
