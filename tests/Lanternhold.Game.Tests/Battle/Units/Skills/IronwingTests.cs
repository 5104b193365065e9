/*
 * Casts Ironwing's active skill at the field's target and checks the outcome after a fixed wait:
 * 0.7 seconds for the charge, 5 for the whole volley.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>Where Ironwing's charge ends, and what its volley reaches.</summary>
public sealed class IronwingTests
{
    private const float ChargeStop = 1.1f;

    [Fact]
    public void TheChargeStopsShortOfThePointOnTheDragonsOwnSide()
    {
        using var game = new GameSession();
        var field = new SkillField(game, HeroId.Ironwing, HeroSkillController.ActiveSlot);
        // This is 1 when the target lies to the right and -1 to the left. With a target at X = 3
        // and the dragon at 0, the stop is 3 - 1.1 = 1.9.
        var side = MathF.Sign(field.Target.X - field.Hero.Node.Position.X);

        field.Cast();
        game.Wait(0.7f);

        var stop = field.Target with { X = field.Target.X - side * ChargeStop };
        Assert.True(Vector3.Distance(field.Hero.Node.Position, stop) < 0.05f, $"The dragon stopped at {field.Hero.Node.Position}, not {stop}.");
        Assert.Equal(side, MathF.Sign(field.Hero.Node.LocalScale.X));
    }

    [Fact]
    public void EveryLandingBlastsTheCircleRoundThePointFlyersIncludedAndNothingBeyond()
    {
        using var game = new GameSession();
        var field = new SkillField(game, HeroId.Ironwing, HeroSkillController.ActiveSlot);
        // With its own attack at zero, the dragon's ordinary blows cannot pass for harm done by
        // the volley.
        var attack = field.Hero.HeroAttackController;
        (attack.atkPhysicsMin, attack.atkPhysicsMax, attack.atkMagicMin, attack.atkMagicMax) = (0, 0, 0, 0);
        var skill = (Hero10Skill0)field.Hero.HeroSkillController.GetSkill(0)!;
        field.Dummy(field.Target, EnemyId.Bat);
        // Stands 0.3 beyond the skill's own range, so it follows any change to that range.
        field.Dummy(field.Target + new Vector3(0, skill.skillRange + 0.3f, 0));

        field.Cast();
        game.Wait(5);

        Assert.True(field.Harm(0) > 0, "The flyer in the circle was spared.");
        Assert.Equal(0, field.Harm(1));
    }
}
