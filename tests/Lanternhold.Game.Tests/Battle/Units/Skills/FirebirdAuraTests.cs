namespace Lanternhold.Tests.Battle.Units;

/// <summary>The number of ticks into which the Firebird's aura splits its healing.</summary>
public sealed class FirebirdAuraTests
{
    [Theory]
    [InlineData(1500, 5)]
    [InlineData(1000, 3)]
    [InlineData(750, 2)]
    [InlineData(100, 0)]
    public void TheTicksAreRoundedToTheNearestWithHalvesToEven(int healDuration, int ticks) =>
        Assert.Equal(ticks, Hero11Skill3.HealTimes(healDuration, delay: 0.3f));
}
