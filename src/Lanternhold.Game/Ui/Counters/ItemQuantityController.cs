/*
 * Stores an amount and shows its badge only when Init receives more than zero.
 */
namespace Lanternhold;

/// <summary>A "+ n" badge, hidden when there is nothing to add.</summary>
public sealed class ItemQuantityController : Component
{
    private int itemAmount;

    public required Label itemQuantity { get; init; }

    public void Init(int itemAmount)
    {
        this.itemAmount = itemAmount;
        if (itemAmount > 0)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>
    /// Shows the amount last given to Init without testing it; the test for zero and below is in
    /// Init.
    /// </summary>
    public void Show()
    {
        Node.SetActive(true);
        itemQuantity.Text = $"+ {itemAmount}";
    }

    public void Hide() => Node.SetActive(false);
}
