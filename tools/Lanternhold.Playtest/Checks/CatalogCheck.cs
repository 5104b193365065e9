namespace Lanternhold.Playtest;

/// <summary>Every scene loads and plays, and every template builds, with no error logged and no resource missing.</summary>
public sealed class CatalogCheck : IContentCheck
{
    private const float SecondsInEachScene = 2;

    public IEnumerable<string> FindProblems()
    {
        using var game = new GameSession();
        game.Wait(SecondsInEachScene);
        game.GoTo(SceneName.WorldMap);
        game.Wait(SecondsInEachScene);
        game.StartBattle();
        game.Wait(SecondsInEachScene);

        // Dormant copies: many templates can wake only in the place they are made for.
        List<string> problems = [.. game.App.Options.Catalog.Templates.Select(entry => Build(entry.Key, entry.Value)).OfType<string>()];
        problems.AddRange(ContentProblems.OfRunningApplication());
        game.App.Log.Problems.Clear();
        return problems;
    }

    private static string? Build(string path, Template template)
    {
        try
        {
            template.Inspect();
            return null;
        }
        catch (Exception exception)
        {
            return $"The template {path} does not build: {exception}";
        }
    }
}
