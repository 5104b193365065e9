/*
 * Starts whole game sessions, picks languages by clicking, and checks the words on the screen.
 * Single labels are compared with texts that Notice and Keyed read straight from the language
 * files. Whole screens are compared with the same screens after a restart, which builds them
 * afresh in the saved language, so a label that missed the switch shows up as a difference. Both
 * sides must therefore be read with the same popups open.
 */
namespace Lanternhold.Tests;

public class LanguageTests
{
    private const string Japanese = Config.LANGUAGE_KEY_JAPANESE;

    /// <summary>
    /// The code "xx" matches no language, so the game must fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de", Config.LANGUAGE_KEY_GERMAN)]
    [InlineData("ja", Japanese)]
    [InlineData("xx", Languages.English)]
    public void A_first_run_speaks_the_systems_language(string system, string language)
    {
        using var game = new GameSession(prepare: session => session.Providers.Device.Language = system);
        game.Wait(2f);

        Assert.Equal(language, Config.Instance.LanguageID);
        Assert.Equal(Notice(language, NoticeId.Play), game.Read("Start"));
        Assert.Equal(Keyed(language, "title", "TITLE_TAGLINE"), game.Read("Tagline"));
    }

    [Fact]
    public void A_language_picked_on_the_title_shows_at_once_and_after_a_restart()
    {
        using var game = new GameSession(prepare: session => session.Providers.Device.Language = "en");
        game.Wait(2f);
        // Equal lists before and after the restart would also come from a pick that did nothing,
        // so the English words are kept to prove a change.
        var english = ScreenTexts.Words();

        game.Click("Language");
        game.ClickWhenReady(Japanese);
        game.Wait(1f);
        var picked = ScreenTexts.Words();
        game.Restart();
        game.Wait(2f);

        Assert.Equal(ScreenTexts.Words(), picked);
        Assert.Equal(Notice(Japanese, NoticeId.Play), game.Read("Start"));
        Assert.NotEqual(english, picked);
    }

    [Fact]
    public void A_language_picked_on_the_world_map_changes_the_map_and_its_open_settings_at_once()
    {
        using var game = new GameSession(prepare: session => session.Providers.Device.Language = "en");
        game.GoTo(SceneName.WorldMap);
        game.Wait(2f);
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("Language");
        game.ClickWhenReady(Japanese);
        game.Wait(1f);
        var picked = ScreenTexts.Words();

        // The settings are opened again after the restart because the words picked up before it
        // include theirs.
        game.Restart();
        game.GoTo(SceneName.WorldMap);
        game.Wait(2f);
        game.ClickWhenReady("Settings");
        game.Wait(1f);

        Assert.Equal(ScreenTexts.Words(), picked);
        Assert.Equal(Notice(Japanese, NoticeId.Language), game.Read("Language"));
    }

    [Fact]
    public void The_list_names_each_language_in_itself()
    {
        using var game = new GameSession();
        game.Wait(2f);
        game.Click("Language");
        game.Wait(1f);

        Assert.Equal("Deutsch", game.Read(Config.LANGUAGE_KEY_GERMAN));
        Assert.Equal("日本語", game.Read(Japanese));
        Assert.Equal("Português", game.Read(Config.LANGUAGE_KEY_BRAZIL));
    }

    [Fact]
    public void Popups_built_before_a_switch_speak_the_new_language_when_they_open_again()
    {
        string[] popups = ["Offers", "AllHeroes", "HeroCamp", "Guide", "Store"];
        using var game = new GameSession(prepare: session => session.Providers.Device.Language = "en");
        Campaign.Reach(8);
        game.GoTo(SceneName.WorldMap);
        game.Wait(2f);
        // Visits the popups in a fixed order, so that two visits can be compared word by word.
        List<string> Visit() => [.. popups.SelectMany(popup => Open(game, popup))];
        // The words of this visit are dropped; it only makes sure that the popups have been opened
        // in English before the switch.
        Visit();
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("Language");
        game.ClickWhenReady(Japanese);
        game.Escape();
        game.Wait(1f);
        var switched = Visit();

        game.Restart();
        game.GoTo(SceneName.WorldMap);
        game.Wait(2f);

        Assert.Equal(Visit(), switched);
    }

    /// <summary>
    /// Leaves the popup closed again, so that the next button on the map can be pressed.
    /// </summary>
    private static List<string> Open(GameSession game, string button)
    {
        game.ClickWhenReady(button);
        game.Wait(1.5f);
        var words = ScreenTexts.Words();
        game.Escape();
        game.Wait(1f);
        return words;
    }

    /// <summary>A notice as its language's file has it, apart from the game's reading of it.</summary>
    private static string Notice(string language, int id) =>
        CSVReader.Read($"{ReadCommonDescription.Folder}notification_{language}").Single(row => row.Int("noti_id") == id).Text("noti_content");

    /// <summary>
    /// A key missing from the file throws, so the test fails instead of comparing against nothing.
    /// </summary>
    private static string Keyed(string language, string file, string key) =>
        Sheets.Load<Dictionary<string, string>>($"{TdLocalization.Folder}{language}/{file}")[key];
}
