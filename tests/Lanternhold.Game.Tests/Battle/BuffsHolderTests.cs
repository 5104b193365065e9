/*
 * Checks how BuffsHolder stacks buffs, lets them run out and tells its listeners. One holder sits
 * on a node so that stepping the application makes its time pass, and each change it reports is
 * written to a list in order. Steps of 0.1 seconds against times such as 0.05 and 0.25 show in
 * which step a buff ends.
 */
namespace Lanternhold.Tests.Battle;

public sealed class BuffsHolderTests : BareApplication
{
    private readonly BuffsHolder holder = new();
    private readonly List<string> heard = [];

    public BuffsHolderTests()
    {
        Node.Create("Unit").Add(holder);
        // Turns an event into text such as +Slow or -Slow, so that a test can compare kind and
        // order at once.
        holder.OnBuffValueChanged += (key, added) => heard.Add((added ? "+" : "-") + key);
    }

    [Theory]
    [InlineData(BuffStackLogic.StackUp, 50)]
    [InlineData(BuffStackLogic.ChooseMin, 20)]
    [InlineData(BuffStackLogic.ChooseNew, 20)]
    public void Value_and_time_stack_each_by_its_own_rule(BuffStackLogic logic, float expected)
    {
        holder.AddBuff(BuffKey.Slow, new Buff(false, 30, 0.05f));
        // The first rule joins the values: 30 and 20 become 50, or 20 by the other two rules. The
        // second rule joins the times, so 0.25 holds whatever happens to the value.
        holder.AddBuff(BuffKey.Slow, new Buff(false, 20, 0.25f), logic, BuffStackLogic.ChooseMax);

        // The time left at the start of a step decides: 0.25, 0.15 and 0.05 still hold, and the
        // fourth step removes the buff with a single event.
        for (var i = 0; i < 3; i++)
        {
            App.Step(0.1f);
            Assert.Equal(expected, holder.GetBuffsValue(BuffKey.Slow, BuffKey.Stun));
        }

        App.Step(0.1f);
        Assert.Equal(["+Slow", "+Slow", "-Slow"], heard);
    }

    /// <summary>
    /// The first two rows add the same buffs in opposite order and must agree. In the third the
    /// weaker buff also ends sooner, so it never shows.
    /// </summary>
    [Theory]
    [InlineData(30, 0.05f, 20, 0.25f, new float[] { 30, 20, 20, 0 })]
    [InlineData(20, 0.25f, 30, 0.05f, new float[] { 30, 20, 20, 0 })]
    [InlineData(20, 0.05f, 30, 0.25f, new float[] { 30, 30, 30, 0 })]
    public void The_stronger_holds_for_its_own_time_and_a_weaker_that_outlasts_it_takes_over(
        float firstValue, float firstTime, float secondValue, float secondTime, float[] values)
    {
        holder.AddBuff(BuffKey.Slow, new Buff(false, firstValue, firstTime));
        holder.AddBuff(BuffKey.Slow, new Buff(false, secondValue, secondTime));

        foreach (var value in values)
        {
            App.Step(0.1f);
            Assert.Equal(value, holder.GetBuffsValue(BuffKey.Slow));
        }
    }

    [Fact]
    public void A_weak_slow_refreshed_for_ever_does_not_keep_a_stun_going()
    {
        holder.AddBuff(BuffKey.Slow, new Buff(false, 100, 0.3f));
        for (var tick = 0; tick < 10; tick++)
        {
            // The weak slow is renewed before its 0.12 seconds are over. If that lengthened the
            // strong one too, the value would still be 100 after a second.
            holder.AddBuff(BuffKey.Slow, new Buff(false, 30, 0.12f));
            App.Step(0.1f);
        }

        Assert.Equal(30, holder.GetBuffsValue(BuffKey.Slow));
    }

    [Fact]
    public void A_listener_may_change_the_holder_while_buffs_expire()
    {
        holder.AddBuff(BuffKey.Slow, new Buff(false, 1, 0));
        holder.AddBuff(BuffKey.Bleed, new Buff(false, 1, 9));
        holder.AddBuff(BuffKey.IncreaseAttackSpeed, new Buff(true, 1, 9));
        holder.OnBuffValueChanged += (key, _) =>
        {
            if (key == BuffKey.Slow)
            {
                // This removes further buffs while the holder is still going through the expired
                // ones; a plain loop over a changing collection would throw here.
                holder.RemoveBuffs(isPositive: false);
            }
        };
        App.Step();

        var copy = new BuffsHolder();
        copy.AddBuff(BuffKey.Stun, new Buff(false, 1, 9));
        holder.CopyBuff(copy);
        Assert.Equal(1, copy.GetBuffsValue(BuffKey.Slow, BuffKey.Bleed, BuffKey.Stun, BuffKey.IncreaseAttackSpeed));
        Assert.True(copy.ContainsBuffKey(BuffKey.IncreaseAttackSpeed));
    }
}
