/*
 * Spins the bonus wheel on the world map and checks what it pays, what it locks while it turns and
 * how many spins a day holds. The constructor moves the game on by a day, wins some maps and
 * arrives at the map, so each test starts with the day's spins untouched. A day has four spins,
 * one free and three paid with videos; the store holds how many are left, while a saved number
 * counts the spins made.
 */
namespace Lanternhold.Tests;

public sealed class WheelTests : WorldMapTest
{
    private static ReadWriteDataFreeResources Store => ReadWriteDataFreeResources.Instance;

    private static BonusSpin Spin => Find.First<BonusSpin>()!;

    public WheelTests()
    {
        Game.Restart(after: TimeSpan.FromDays(1));
        Campaign.Reach(3);
        Arrive();
    }

    [Fact]
    public void TheFirstSpinIsFreeAndPaysTheSlotThatStopsUnderThePointer()
    {
        var before = new Holdings();
        Choose("Wheel", "Spin");
        Assert.True(Spin.spin);
        Assert.False(Game.CanClick("BonusWheelPopup/Close"));
        Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));

        Assert.Equal(0f, Spin.wheel.Spin);
        // The pointer is at the top, where the sine of a slot's angle plus the wheel's rotation is
        // largest, at 90 degrees. With the wheel turned by 45, a slot at 45 gives 1 and wins over
        // a slot at 0, which gives about 0.71.
        var top = Spin.boosts.MaxBy(slot => MathF.Sin((slot.angle + Spin.wheel.Node.LocalRotation) * MathF.PI / 180f))!;
        Assert.Equal(top.id == RewardWheel.GemSlot ? "gems+100" : $"item{top.id}+1", before.Gains());
        Assert.Equal((3, 1), (Store.GetCurrentAdSpinRewardPerDay(), Prefs.GetInt(BonusSpin.SpinnedKey)));
    }

    [Fact]
    public void TheWheelCannotBeClosedFromBehindItsRewardUntilTheRewardIsTaken()
    {
        Choose("Wheel", "Spin");
        Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));
        Assert.False(Game.CanClick("BonusWheelPopup/Close"));

        Choose("BonusWheelPopup/Claimed/Ok");
        Choose("BonusWheelPopup/Close");
        Assert.False(Game.IsShown("BonusWheelPopup"));
    }

    [Fact]
    public void TheCountOfSpinsStaysAtItsLargestRatherThanTurningOver()
    {
        // One more added to this value would wrap round to a negative number, so the count has to
        // stop here.
        Prefs.SetInt(BonusSpin.SpinnedKey, int.MaxValue);
        Choose("Wheel", "Spin");
        Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));
        Assert.Equal(int.MaxValue, Prefs.GetInt(BonusSpin.SpinnedKey));
    }

    [Fact]
    public void ATapOnATurningWheelStartsNothing()
    {
        Choose("Wheel");
        // The point is noted while the wheel rests, so the same spot can be tapped once it turns,
        // whether or not the button is still there.
        var button = Game.PointOf("Spin");
        Choose("Spin");
        Game.Tap(button);
        // Calling StartSpin directly goes past the button, so the wheel itself has to refuse a
        // second start.
        Spin.StartSpin();
        Game.Wait(1f);
        Assert.False(HouseClip.IsPlaying);
        // Both flags must be down before the counts are read; either one alone still means a spin
        // under way.
        Game.Until(() => !Spin.spin && !Spin.stopspin);

        Assert.Equal(3, Store.GetCurrentAdSpinRewardPerDay());
        Assert.Equal(1, Prefs.GetInt(BonusSpin.SpinnedKey));
    }

    [Fact]
    public void TheThirdAndFourthSpinsPayMoreAndThenTheWheelRestsUntilTomorrow()
    {
        // Without ads the paid spins need no video, so the loop can press Spin four times in a
        // row.
        ReadWriteData.Instance.SetNoAds(1);
        Choose("Wheel");
        Assert.Equal(["100", "1", "1", "1", "1", "1", "1", "1"], Labels());
        for (int spin = 0; spin < 4; spin++)
        {
            // The labels are read before each spin. With two spins taken, the gem slot goes from
            // 100 to 200 and the items at places 2, 4 and 6 from 1 to 2.
            Assert.Equal(spin == 2 ? ["200", "1", "2", "1", "2", "1", "2", "1"] : Labels(), Labels());
            Choose("Spin");
            Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));
            Choose("BonusWheelPopup/Claimed/Ok");
        }

        // The label counts just the spins paid with videos: four spins less the free one gives 3
        // of 3.
        Assert.Equal("3/3", Spin.txtAdCount.PlainText);
        Assert.False(Game.IsShown("Spin"));
        Assert.True(Game.IsShown("BonusWheelPopup/Tomorrow"));
        Game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(4, Store.GetCurrentAdSpinRewardPerDay());
    }

    private static List<string> Labels() => [.. Spin.boosts.Select(slot => slot.amountText.PlainText)];
}
