namespace Lanternhold.Tests;

/// <summary>The profile's change of name: free once, then for gems, and the popup says which.</summary>
public sealed class RenameTests : WorldMapTest
{
    [Fact]
    public void OnlyTheFirstChangeIsCalledFreeAndTheSecondAsksForItsPrice()
    {
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(80, isDispatchEventChange: true);
        Arrive();
        Choose("Profile", "Rename");
        Assert.True(Game.IsShown("ChangeName/Window/Body/Hint"), "The first change should say that it is free.");
        AssertNoEmptyRoomOverTheButton();
        Game.Type("Quillon");
        Choose("ChangeName/Window/Buttons/Confirm");
        Assert.Equal((80, "Quillon"), (ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataUserProfile.Instance.GetUserName()));

        Choose("Rename");
        Assert.False(Game.IsShown("ChangeName/Window/Body/Hint"), "A second change is not free.");
        AssertNoEmptyRoomOverTheButton();
        Game.Type("Quill");
        Choose("ChangeName/Window/Buttons/Confirm", "ConfirmRename/Window/Buttons/Pay");
        Assert.Equal((30, "Quill"), (ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataUserProfile.Instance.GetUserName()));
    }

    /// <summary>The popup closes up under what it shows: where the hint is gone, no gap is left in its place.</summary>
    private void AssertNoEmptyRoomOverTheButton()
    {
        float lowest = Game.NodeAt("ChangeName/Window/Body").Children.Where(piece => piece.ActiveSelf).Min(piece => piece.Widget().ScreenRect.Min.Y);
        float gap = lowest - Game.NodeAt("ChangeName/Window/Buttons").Widget().ScreenRect.Max.Y;
        Assert.InRange(gap, 0f, 40f);
    }
}
