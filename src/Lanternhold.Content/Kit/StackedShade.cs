namespace Lanternhold.Content;

/// <summary>
/// A popup's shade that comes up while another popup's shade is already up lays a second shade over the first, so that the popup
/// behind, its title ribbon too, sinks back into the dark.
/// </summary>
internal sealed class StackedShade : Component
{
    public required Image shade { get; init; }

    public required Image deeper { get; init; }

    protected override void OnEnabled()
    {
        deeper.Alpha = shade.Alpha;
        deeper.Node.SetActive(Find.All<StackedShade>().Exists(other => other != this && other.Node.Parent != Node.Parent));
    }
}
