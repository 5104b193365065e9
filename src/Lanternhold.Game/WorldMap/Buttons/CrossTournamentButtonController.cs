namespace Lanternhold.WorldMap;

/// <summary>Opens the advert for our other game, without a reward.</summary>
public sealed class CrossTournamentButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        DoOpen();
    }

    public void DoOpen()
    {
        var popup = UIRootController.Instance.linkGamePopupController;
        popup.Init();
        popup.ShowVariant(withGems: false);
    }
}
