namespace Lanternhold.HeroCamp;

/// <summary>The tile at the end of the bag, which opens the summon.</summary>
public sealed class ButtonGetMoreRunes : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        OpenPanelInvokeRunes();
    }

    public void OpenPanelInvokeRunes() => InventoryManager.InstanceRune!.Panels.OpenPanelInvoqueRunes();
}
