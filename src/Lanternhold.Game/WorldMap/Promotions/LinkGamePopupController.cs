namespace Lanternhold.LinkGame;

/// <summary>Advertises our other game, with or without gems for taking a look.</summary>
public sealed class LinkGamePopupController : GameplayPopupController
{
    public required Node linkWithoutGems { get; init; }

    public required Node linkWithGems { get; init; }

    public void Init() => OpenWithScaleAnimation();

    public void ShowVariant(bool withGems)
    {
        linkWithoutGems.SetActive(!withGems);
        linkWithGems.SetActive(withGems);
    }

    public void DirectLinkToGame()
    {
        Log.Info("Link to store!");
        CloseWithScaleAnimation();
    }
}
