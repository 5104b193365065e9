namespace Lanternhold.HeroCamp;

/// <summary>A rune on the fuse panel: an ingredient or the result, grey while it is lacking.</summary>
public sealed class InventoryItemGeneric : ItemBase
{
    public required Label levelText { get; init; }

    public required CanvasGroup material { get; init; }

    /// <param name="next">It is the preview of the result.</param>
    public void Init(ItemData item, bool active, bool next)
    {
        data = item;
        levelText.Text = active && !next ? $"+ {item.currentLevel}" : "0";
        material.Grey = active ? 0f : 1f;
        Node.SetActive(true);
    }

    public void Clear()
    {
        data = null;
        Node.SetActive(false);
    }
}
