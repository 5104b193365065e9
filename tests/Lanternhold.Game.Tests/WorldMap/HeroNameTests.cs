namespace Lanternhold.Tests;

/// <summary>
/// The heroes' names on the trial's days, in the list of heroes before a battle and under the heroes of the store's packs, in every
/// language: a name takes two lines where it needs them, and the longest single word, such as the Skyhammer's German name, still fits its line.
/// </summary>
public sealed class HeroNameTests
{
    [Fact]
    public void In_every_language_each_heros_name_keeps_its_size_on_the_trials_days_in_the_list_before_a_battle_and_in_the_store()
    {
        var small = new List<string>();
        foreach (var language in Languages.Available)
        {
            using var game = new GameSession();
            Config.Instance.LanguageID = language;
            game.Restart();
            game.OpenTrial();
            game.Until(() => ServerTime.Instance.dateReceived);
            game.GoTo(SceneName.WorldMap);
            game.Wait(1f);

            game.ClickWhenReady("DailyTrial");
            game.Wait(1f);
            Look(game, "DailyTrialPopup/Window/Body/Days");
            game.Escape();
            game.Wait(1f);
            game.ClickWhenReady("Map0");
            game.Wait(1f);
            Look(game, "HeroList");
            game.Escape();
            game.Wait(1f);
            game.ClickWhenReady("Store");
            game.Wait(1f);
            game.ClickWhenReady("OffersTab");
            game.Wait(1f);
            Look(game, "Bundles", "HeroName");

            void Look(GameSession game, string list, string name = "Name") => small.AddRange(
                from label in game.NodeAt(list).GetAllInChildren<Label>()
                where label.Node.Name == name && label.PlainText.Length > 0 && label.ShownSize < label.Style.Size
                select $"{language} {list}: \"{label.PlainText}\" at {label.ShownSize} of {label.Style.Size}");
        }

        Assert.Equal([], small);
    }
}
