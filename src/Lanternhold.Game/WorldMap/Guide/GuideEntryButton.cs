namespace Lanternhold.Guide;

/// <summary>An entry of the guide that stays under a lock until the player has come across it.</summary>
public abstract class GuideEntryButton : ButtonController
{
    public required Button button { get; init; }

    public required Node lockImage { get; init; }

    public required Image normalImage { get; init; }

    public void SetLocked(bool isLocked)
    {
        button.Interactable = !isLocked;
        lockImage.SetActive(isLocked);
        normalImage.Node.SetActive(!isLocked);
    }
}
