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
        Game.Type("Quillon");
        Choose("ChangeName/Window/Buttons/Confirm");
        Assert.Equal((80, "Quillon"), (ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataUserProfile.Instance.GetUserName()));

        Choose("Rename");
        Assert.False(Game.IsShown("ChangeName/Window/Body/Hint"), "A second change is not free.");
        Game.Type("Quill");
        Choose("ChangeName/Window/Buttons/Confirm", "ConfirmRename/Window/Buttons/Pay");
        Assert.Equal((30, "Quill"), (ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataUserProfile.Instance.GetUserName()));
    }
}
