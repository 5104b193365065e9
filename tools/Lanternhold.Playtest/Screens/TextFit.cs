namespace Lanternhold.Playtest;

/// <summary>The labels on the screen whose text leaves its box even at its smallest size.</summary>
internal static class TextFit
{
    /// <summary>One label that a player would find cut off.</summary>
    internal sealed record Overflow(string Label, string Text);

    public static IEnumerable<Overflow> OnScreen() =>
        ScreenTexts.InSight().Where(label => label.Overflows).Select(label => new Overflow(label.Node.Path, label.PlainText.ReplaceLineEndings(" ")));
}
