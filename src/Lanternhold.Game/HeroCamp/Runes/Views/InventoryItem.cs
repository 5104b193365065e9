namespace Lanternhold.HeroCamp;

/// <summary>A rune in the bag or on a hero, with its level.</summary>
public sealed class InventoryItem : ItemBase
{
    private int shownLevel = -1;

    public required Label levelText { get; init; }

    /// <summary>The plate that carries the level.</summary>
    public required Node bgLevel { get; init; }

    /// <summary>Goes on showing the old level, so as not to give away how an upgrade ends.</summary>
    public bool HoldsLevel { get; set; }

    /// <summary>Shows the record, or hides the icon for none.</summary>
    public void Show(ItemData? rune)
    {
        data = rune;
        Node.SetActive(rune is not null);
    }

    public override void UpdateItemImage()
    {
        base.UpdateItemImage();
        int level = data?.currentLevel ?? 0;
        if (level != shownLevel && !HoldsLevel)
        {
            shownLevel = level;
            levelText.Text = $"+{level}";
            bgLevel.SetActive(level > 0);
        }
    }
}
