namespace Lanternhold;

/// <summary>Fills a label, each time it is shown, with a text that the rules look up, such as a hero's name, so that it follows the language.</summary>
public sealed class LookedUpText : Component
{
    public required Label label { get; init; }

    public required Func<string> lookup { get; init; }

    protected override void OnEnabled() => label.Text = lookup();
}
