using Lanternhold.Tests.Data;

namespace Lanternhold.Tests;

public class FixedLabelTests
{
    /// <summary>
    /// With every English text written backwards, a label that still reads as English took its words from the code; only the
    /// words that the game's rules themselves spell out may do so.
    /// </summary>
    [Fact]
    public void Every_label_of_the_title_the_world_map_the_camp_and_a_battle_comes_from_the_language_files()
    {
        using var assets = new EditedAssets();
        MirroredTexts.Write(assets.Folder, Languages.English);
        using var game = new GameSession(assetFolder: assets.Folder, prepare: session => session.Providers.Device.Language = "en");
        (string Screen, Action Open)[] screens =
        [
            ("title", () => game.Wait(1f)),
            ("languages", () => game.Click("Language")),
            ("world map", () =>
            {
                Campaign.Reach(8);
                game.GoTo(SceneName.WorldMap);
            }),
            ("settings", () => game.ClickWhenReady("Settings")),
            ("camp", () =>
            {
                game.Escape();
                game.Wait(1f);
                game.ClickWhenReady("HeroCamp");
            }),
            ("battle", () => game.StartBattle(1, BattleLevel.Normal, HeroId.Shieldbearer)),
        ];
        var found = new List<LabelFinding>();

        foreach (var (screen, open) in screens)
        {
            open();
            game.Wait(1.5f);
            found.AddRange(LabelFinding.FixedInCode(screen));
        }

        Assert.Empty(found);
    }

    /// <summary>The code fills the named blanks of the VIP perks, such as "@gemup", just as well with every word backwards.</summary>
    [Fact]
    public void The_VIP_perks_keep_their_numbers_when_the_texts_are_written_backwards()
    {
        using var assets = new EditedAssets();
        MirroredTexts.Write(assets.Folder, Languages.English);
        using var game = new GameSession(assetFolder: assets.Folder, prepare: session => session.Providers.Device.Language = "en");
        Campaign.Reach(8);
        game.GoTo(SceneName.WorldMap);
        game.ClickWhenReady("Store");
        game.ClickWhenReady("VipLevel");
        game.Wait(1f);

        var perks = ScreenTexts.InSight().Where(label => label.Node.Name == "Perks").Select(label => label.PlainText).ToList();
        Assert.NotEmpty(perks);
        Assert.All(perks, text => Assert.DoesNotContain("@", text, StringComparison.Ordinal));
    }
}
