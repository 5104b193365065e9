namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>Passes a refresh on to the first refresher of each direct child.</summary>
public sealed class UIChildrenRefresher : Component, IUIRefresher
{
    public void Refresh()
    {
        foreach (var child in Node.Children.ToArray())
        {
            child.Get<IUIRefresher>()?.Refresh();
        }
    }
}
