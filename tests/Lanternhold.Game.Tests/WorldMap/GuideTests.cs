/*
 * Walks through the guide popup of the world map, checking that entries have texts of their own,
 * that things not yet met stay locked and that the rune selectors wrap around. The campaign's
 * progress is set before the map is entered, and the guide is then opened by its button. Each page
 * is left with Back, which leads to the guide's own menu, so the next page can be chosen from
 * there.
 */
namespace Lanternhold.Tests;

public sealed class GuideTests : WorldMapTest
{
    private const int LastMap = 28;

    [Fact]
    public void AfterTheLastMapTheGuideShowsEveryTowerEnemyTipAndRune()
    {
        Campaign.Reach(LastMap + 1);
        var enemies = EnemyParameterManager.Instance.GetAllEnemyIds();
        enemies.ForEach(UnlockedEnemies.Instance.UnlockEnemy);
        Arrive();
        Choose("Guide");

        // Five towers of five entries each: index 7, for example, gives Tower1_2.
        AssertAllDiffer("Towers", "Description", Enumerable.Range(0, 25).Select(index => $"Tower{index / 5}_{index % 5}"));
        AssertAllDiffer("Enemies", "Description", enemies.Select(id => $"Enemy{id}"));
        AssertAllDiffer("Tips", "Description", Enumerable.Range(0, GameplayTipId.Count).Select(id => $"Tip{id}"));
        AssertAllDiffer("Runes", "MainStat", Enumerable.Range(0, 10).Select(id => $"RuneType{id}"));
        Assert.Empty(Resources.Missing);

        Back();
        Assert.True(Game.CanClick("Guide"));
    }

    [Fact]
    public void WhatThePlayerHasNotComeAcrossIsLocked()
    {
        OpenPage("Enemies");
        Assert.False(Game.CanClick("Enemy0") || Game.IsShown("Details"));
        Back();
        UnlockedEnemies.Instance.UnlockEnemy(EnemyId.Goblin);
        Choose("Enemies");
        Assert.Equal(("Goblin", "45"), (Game.Read("Details/Name"), Game.Read("Health/Value")));
        Assert.Same(Content.EnemyKinds.All[EnemyId.Goblin].Figure.Picture, Game.NodeAt("Avatar").Require<Image>().Sprite);
        Assert.False(Game.CanClick("Enemy1"));

        Back();
        Choose("Towers");
        Assert.Equal("Archer Tower", Game.Read("Details/Name"));
        Assert.False(Game.CanClick("Tower0_3") || Game.CanClick("Tower4_0"));
        Choose("Tower1_1");
        var rows = Game.NodeAt("Numbers/Rows").Children.Where(row => row.ActiveSelf);
        Assert.Equal(["Damage", "Health", "Armor"], rows.Select(row => row.Name));
    }

    [Fact]
    public void RuneLevelsAndRaritiesTurnInACircleAndAreKept()
    {
        OpenPage("Runes");
        Choose("PreviousRarity");
        Assert.Equal((5, "Skill cooldown -2.6%"), (StarsAt("Rarity"), Game.Read("MainStat")));
        // Kept to show that the level changes the main stat but leaves the set's stat alone.
        string set = Game.Read("SetStat");

        Choose("PreviousLevel");
        // One step back from level 0 wraps to 15.
        Assert.Equal(("Level 15", "Skill cooldown -6.5%", set), (Game.Read("RuneLevel"), Game.Read("MainStat"), Game.Read("SetStat")));

        Back();
        // Stepping on from the kept level 15 and five stars wraps to level 0 and one star; a page
        // that had forgotten them would show level 1 and two stars.
        Choose("Runes", "NextLevel", "NextRarity");
        Assert.Equal(("Level 0", 1), (Game.Read("RuneLevel"), StarsAt("Rarity")));
    }

    [Theory]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "Abklingzeit -2,6%")]
    [InlineData(Config.LANGUAGE_KEY_FRENCH, "Recharge -2,6\u00a0%")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "スキル再使用時間 -2.6%")]
    public void ARunesNumberTakesTheDecimalMarkAndPercentOfThePlayersLanguage(string language, string stat)
    {
        Config.Instance.LanguageID = language;
        OpenPage("Runes");
        Choose("PreviousRarity");

        Assert.Equal(stat, Game.Read("MainStat"));
    }

    private void OpenPage(string page)
    {
        Campaign.Reach(1);
        Arrive();
        Choose("Guide", page);
    }

    private void AssertAllDiffer(string page, string label, IEnumerable<string> entries)
    {
        Choose(page);
        // With these two already in the set, an empty label or a lone underscore fails just as a
        // repeated text does.
        var seen = new HashSet<string> { "", "_" };
        foreach (string entry in entries)
        {
            Game.Click(entry);
            Assert.True(seen.Add(Game.Read(label)), $"{entry} has no text of its own.");
        }

        Back();
    }
}
