namespace Lanternhold.ItemKit;

/// <summary>Shows one of the kit's pages at a time.</summary>
public sealed class GameManager : SingletonRune<GameManager>
{
    public required Node systemPool { get; init; }

    public void DisplaySystem(int idx)
    {
        foreach (var (index, view) in systemPool.GetAllInChildren<UISystemView>(includeInactive: true).Index())
        {
            view.Node.SetActive(index == idx);
        }
    }

    protected override void OnCreated() => DisplaySystem(0);
}

/// <summary>Marks a page of the kit.</summary>
public sealed class UISystemView : Component;

/// <summary>Marks the kit's upgrade page.</summary>
public sealed class UIUpgradeView : Component;
