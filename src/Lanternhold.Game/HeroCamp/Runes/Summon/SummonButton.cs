namespace Lanternhold.HeroCamp;

/// <summary>What the three summons share: the test for room, and the grant with its reveal.</summary>
public abstract class SummonButton(int runes) : ButtonController
{
    public required RuneReveal Reveal { get; init; }

    protected static ReadWriteDataFreeResources Daily => ReadWriteDataFreeResources.Instance;

    public bool IsInventoryFull() => !ReadDataRune.Instance.InventoryData.HasRoomFor(runes);

    /// <summary>Tells the player when there is no room.</summary>
    protected bool CheckRoom()
    {
        if (!IsInventoryFull())
        {
            return true;
        }

        LifetimeCanvas.Instance.NotifyPopupController.Init(GameTools.GetLocalization("INVENTFULL"), false, false);
        return false;
    }

    /// <summary>The runes are rolled before they are paid for, so that nothing is charged for runes that cannot be given.</summary>
    protected void Summon(Func<bool> pay)
    {
        var rolled = RuneRolls.GenerateRunes(runes);
        if (!pay())
        {
            return;
        }

        var granted = ReadDataRune.Instance.Grant(rolled);
        if (Reveal.IsRunning)
        {
            Reveal.Play(granted);
        }
    }
}
