/*
 * Steps through pages that pair a picture with a notice; Next on the last page only raises
 * OnShowDescriptionComplete, and leaves the closing to whoever listens.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>Explains the chests to a new player, a page at a time.</summary>
public sealed class LuckyChestIntroPopupController : Component
{
    private int currentStep;

    public OrderedEventDispatcher OnShowDescriptionComplete { get; } = [];

    /// <summary>The notice of each page.</summary>
    public required IReadOnlyList<int> descriptionsKey { get; init; }

    public required Label description { get; init; }

    /// <summary>The picture of each page.</summary>
    public required IReadOnlyList<Node> turns { get; init; }

    public void Init()
    {
        Open();
        SetContent();
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    public void OnClickButtonNext()
    {
        if (++currentStep < turns.Count)
        {
            SetContent();
        }
        else
        {
            OnShowDescriptionComplete.Dispatch();
        }
    }

    private void SetContent()
    {
        // The step can run past the last picture, and Init does not set it back, so the page is
        // held at the last one: with 3 pictures, step 3 still shows page 2. There must be at least
        // one picture, and a notice for each.
        int page = Math.Min(currentStep, turns.Count - 1);
        description.Text = NoticeText.Of(descriptionsKey[page]);
        foreach (var (index, picture) in turns.Index())
        {
            picture.SetActive(index == page);
        }
    }
}
