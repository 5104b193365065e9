namespace Lanternhold.Gameplay;

/// <summary>A tower button that costs gold: it has a picture and a price tag, and shows whether the player can pay.</summary>
public abstract class PricedTowerButton : ControllTowerButtonController
{
    private static readonly Color AffordableColor = new(1f, 235f / 255f, 4f / 255f, 1f);

    public required Button button { get; init; }
    public required Image imageButton { get; init; }
    public required Node priceHolder { get; init; }
    public required Label textPrice { get; init; }

    /// <summary>With no price the tag is hidden.</summary>
    protected void ShowPrice(int? price)
    {
        priceHolder.SetActive(price is not null);
        textPrice.Text = price?.ToString() ?? "";
    }

    protected void ShowAffordable(bool canPay)
    {
        imageButton.Grey = canPay ? 0f : 1f;
        textPrice.Color = canPay ? AffordableColor : Color.White;
    }
}
