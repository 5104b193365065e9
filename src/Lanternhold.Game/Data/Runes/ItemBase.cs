namespace Lanternhold;

/// <summary>A rune's icon: its picture on its stone, in the frame of its rarity. It follows its record from frame to frame.</summary>
public partial class ItemBase : Component
{
    /// <summary>How much of its stone a rune's picture covers.</summary>
    public const float PictureScale = 0.67f;

    public required RuneImages images { get; init; }

    public ItemData? data
    {
        get;
        set
        {
            field = value;
            UpdateItemImage();
        }
    }

    public virtual void UpdateItemImage()
    {
        if (data is not null)
        {
            images.Show(data.info);
        }
    }

    protected override void OnUpdate() => UpdateItemImage();
}
