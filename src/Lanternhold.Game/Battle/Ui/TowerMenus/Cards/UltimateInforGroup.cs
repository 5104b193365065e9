namespace Lanternhold.Gameplay;

/// <summary>The cards of a branch tower's two skills: one on each side of the menu, or both on the side that has room.</summary>
public sealed class UltimateInforGroup : CustomMonoBehaviour
{
    private bool toggle;

    /// <summary>By skill, as are the three lists of places.</summary>
    public required IReadOnlyList<UltimateInforItem> listUltiInforItem { get; init; }

    public required IReadOnlyList<int> allignCenter { get; init; }
    public required IReadOnlyList<int> allignLeft { get; init; }
    public required IReadOnlyList<int> allignRight { get; init; }

    /// <summary>The width of the middle of the view, in which a tower has room on both sides; the whole view is 12.8 wide.</summary>
    public float screenLenght { get; init; } = 6.4f;

    public void TogglePopup()
    {
        if (toggle)
        {
            HideList();
        }
        else
        {
            InitList();
        }
    }

    public void HideList()
    {
        toggle = false;
        foreach (var card in listUltiInforItem)
        {
            card.Hide();
        }
    }

    private void InitList()
    {
        toggle = true;
        var menu = UIRootController.Instance.UpgradeTowerPopupController;
        var tower = menu.towerModel;

        // Measured in the view, not on the map, so that it holds when the camera is close.
        float x = menu.PlaceOver(tower.Node.Position).X / Sprite.PixelsPerUnit;
        var places = x > screenLenght / 2f ? allignLeft : x < -screenLenght / 2f ? allignRight : allignCenter;
        foreach (var (skillID, card) in listUltiInforItem.Index())
        {
            card.Init(tower.Id, tower.Level, places[skillID], skillID);
            card.Show();
        }
    }
}
