namespace Lanternhold.Engine;

/// <summary>Something that shows in a widget's rectangle.</summary>
public abstract class Graphic : Renderer
{
    public Widget Widget => field ??= Node.Widget();

    /// <summary>The graphic swallows the pointer within its rectangle, even where it is clear.</summary>
    public bool TakesHits { get; set; }
}
