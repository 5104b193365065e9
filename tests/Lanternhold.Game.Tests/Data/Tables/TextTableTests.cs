/*
 * Checks the texts that the game builds from its tables: tower descriptions filled with skill
 * numbers, tips and localized strings after a change of language, and the shared data after a
 * return to the title. The tests run in a GameSession and read through singletons such as
 * TowerDescription.Instance. The language test also prepares an EditedAssets folder, which has to
 * be complete before the session starts on it.
 */
namespace Lanternhold.Tests.Data;

public class TextTableTests
{
    [Fact]
    public void An_ultimates_description_shows_its_previewed_numbers_at_every_level()
    {
        using var game = new GameSession();
        foreach (var level in Enumerable.Range(0, 3))
        {
            // Levels 0, 1 and 2 get 10, 15, 20 in one column and 1, 2, 3 in another. The
            // description joins each set with slashes.
            TowerSkillParameter.Instance.SetParameter(new(9, 1, 0, level, "", "", 0, "2_0", 10 + (5 * level), 0, level + 1, 0, 0));
        }

        var texts = TowerDescription.Instance;
        texts.SetTowerSkillParameter(new(9, TowerTier.SecondBranch, 1, 0, "", "Volley", "# {0} arrows of {1}"));

        Assert.Equal("# 1/2/3 arrows of 10/15/20", texts.GetTowerUltimateDescription(9, TowerTier.SecondBranch, 0));
        Assert.Equal("", texts.GetTowerUltimateName(9, TowerTier.FirstBranch, 0));
    }

    [Fact]
    public void Switching_language_replaces_every_text_and_outlasts_a_restart()
    {
        const string French = Config.LANGUAGE_KEY_FRENCH;
        using var assets = new EditedAssets();
        // Gives French a copy of each English table, so the reload finds a full set. This runs
        // before the tips are written, because the copy overwrites.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(assets.Folder, "Parameters"), "*lg_en.csv", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(Languages.English, French), overwrite: true);
        }

        // Id 0 appears twice and the first row wins. The $ in its description is shown as a line
        // break, and the missing id 1 gives "--" as its name.
        assets.Write($"Parameters/Description/gameplay_tip_{French}.csv", "tip_id,tip_name,tip_description\n0,Un,a$b\n0,Deux,c");
        assets.Write($"Sheets/Localization/{French}/zz.json", """{ "TEST_BOTH": "Oui" }""");
        // TEST_ENGLISH exists in English only, so it must come back empty after the switch. Old
        // text left behind by the reload would show here.
        assets.Write("Sheets/Localization/lg_en/zz.json", """{ "TEST_BOTH": "Yes", "TEST_ENGLISH": "Only" }""");
        using var game = new GameSession(assetFolder: assets.Folder);
        Assert.Equal("Yes", GameTools.GetLocalization("TEST_BOTH"));

        Config.Instance.LanguageID = French;
        CommonData.Instance.multiLanguaguageDataReader.ReloadParameters();

        AssertFrench();
        game.Restart();
        AssertFrench();

        static void AssertFrench()
        {
            var tips = GameplayTipsDescription.Instance;
            Assert.Equal(["Un", "a\nb", "--"], [tips.GetName(0), tips.GetDescription(0), tips.GetName(1)]);
            Assert.Equal(["Oui", "", ""], new[] { "TEST_BOTH", "TEST_ENGLISH", "TEST_UNKNOWN" }.Select(GameTools.GetLocalization));
        }
    }

    [Fact]
    public void A_second_visit_to_the_title_keeps_the_first_sheets_and_formations()
    {
        using var game = new GameSession();
        var first = CommonData.Instance;
        // Copies the numbers, since comparing the array with itself would miss a change made in
        // place.
        float[] times = [.. first.formationData[1].times];

        game.GoTo(SceneName.MainMenu);

        Assert.Same(first, Assert.Single(Find.All<CommonData>()));
        Assert.Equal(times, first.formationData[1].times);
    }
}
