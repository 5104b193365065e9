namespace Lanternhold.Engine;

/// <summary>A component that shows a figure. The animator on the same node plays that figure's clips.</summary>
public interface IFigureView
{
    Figure? Figure { get; }
}
