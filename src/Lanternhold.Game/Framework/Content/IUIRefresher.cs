namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>A piece of interface that can be told to show its data afresh.</summary>
public interface IUIRefresher
{
    void Refresh();
}
