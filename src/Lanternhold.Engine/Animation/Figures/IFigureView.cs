namespace Lanternhold.Engine;

/// <summary>
/// A component that shows a figure. The animators on the same node play that figure's clips, and are told when it changes.
/// </summary>
public interface IFigureView
{
    Figure? Figure { get; }
}
