/*
 * Drives the menu that opens on a build spot: buying, previewing, upgrading, branching, skills and
 * the camera's reaction to it. Most tests work on one spot, where Build first raises a tower to
 * the level they need, then set the money or the tower cap and read which buttons are offered.
 * Build sets both money and cap itself, so a test must set its own values after calling it. The
 * first tap on a button previews and the second confirms.
 */
namespace Lanternhold.Tests.Battle;

public sealed class TowerMenuTests() : InBattle(mapId: 0)
{
    private const int Spot = 4;

    private static TowerRangeController Range => GameplayManager.Instance.CurrentTowerRange;

    [Fact]
    public void The_buy_menu_locks_forbidden_kinds_and_follows_the_gold()
    {
        // One coin short of the mage tower, so that the single coin added below is what unlocks
        // its button.
        Battle.Money = Price(TowerId.Mage, 0) - 1;
        Game.OpenMenu(Spot);
        Assert.Equal([true, true, false, false, false], TowerClicks.KindButtons.Select(IsOffered));
        Assert.False(Game.IsShown("Support/Price"));

        Battle.IncreaseMoney(1);
        Game.Wait(0.3f);
        // Only the fourth button changes with the coin. The third and fifth stay locked as before.
        Assert.Equal([true, true, false, true, false], TowerClicks.KindButtons.Select(IsOffered));
    }

    [Fact]
    public void A_first_tap_only_previews_and_another_button_or_spot_withdraws_it()
    {
        Game.OpenMenu(Spot);
        Game.Click("Archer");
        Game.Click("Mage");
        Assert.Equal(("Mage Tower", "11-19"), (Game.Read("NextLevel/Name"), Game.Read("NextLevel/Damage")));
        // The preview also draws the range circle round the spot, here with a size of 145 / 80 =
        // 1.8125 for the mage tower.
        Assert.Equal((145 / 80f, Game.SpotPosition(Spot)), (Range.Size, Range.Node.Position));

        Game.Click("Archer");
        Assert.Equal((true, false), (Game.IsShown("Archer/Confirm"), Game.IsShown("Mage/Confirm")));
        Game.Wait(0.2f);
        Game.OpenMenu(6);
        // Opening another spot's menu must clear the whole preview, the confirm mark, the next
        // level's panel and the range circle, and must not build anything.
        Assert.Equal((false, false, false), (Game.IsShown("Archer/Confirm"), Game.IsShown("NextLevel"), Range.Node.ActiveSelf));
        Assert.Empty(Battle.ListActiveTower);

        Game.Confirm("Archer");
        Assert.Equal(6, Assert.Single(Battle.ListActiveTower).RegionID);
        Assert.True(Game.IsShown("Build Bar(Clone)"));
        Game.Wait(1f);
        Assert.False(Game.IsShown("Build Bar(Clone)"));
    }

    [Theory]
    [InlineData("Sell", 2)]
    [InlineData("Upgrade", 0)]
    [InlineData("Skill0", 3)]
    public void Taps_on_a_closing_menu_do_nothing(string button, int level)
    {
        Build("Archer", level);
        Game.OpenMenu(Spot);
        // The point is taken while the button is still in place, because the later taps must land
        // there even when the menu is already closing.
        var point = Game.PointOf(button);
        Game.Tap(point);
        Game.Tap(point);
        // The first tap previewed and the second confirmed, so the money is read after the deal is
        // done. The third tap must not change it again.
        int money = Battle.Money;
        Game.Tap(point);
        Game.Wait(0.3f);
        Assert.Equal((money, false), (Battle.Money, Range.Node.ActiveSelf));
    }

    /// <summary>
    /// The cap opens the branches one by one: 2 allows neither, 3 the first and 4 both. With a cap
    /// of 4, money of 240 is just enough for the first branch and 239 is not, while the second
    /// costs more than 240.
    /// </summary>
    [Theory]
    [InlineData(2, 999, false, false)]
    [InlineData(3, 999, true, false)]
    [InlineData(4, 999, true, true)]
    [InlineData(4, 240, true, false)]
    [InlineData(4, 239, false, false)]
    public void Each_branch_needs_the_rules_and_its_own_price(int cap, int money, bool first, bool second)
    {
        Build("Archer", TowerTier.LastNormal);
        // This must come after Build, which raises the cap to the second branch and the money to
        // 5000.
        Game.AllowTowers(cap);
        Battle.Money = money;
        Game.OpenMenu(Spot);
        Assert.Equal((first, second, false), (IsOffered("Branch0"), IsOffered("Branch1"), Game.IsShown("TowerMenu/Upgrade")));
    }

    [Fact]
    public void A_skill_is_bought_three_times_and_no_more()
    {
        Build("Mage", TowerTier.FirstBranch);
        var skills = TowerSkillParameter.Instance;
        int costs = Enumerable.Range(0, 3).Sum(level => skills.GetUltimateSkillUpgradeCost(TowerId.Mage, 0, 1, level));
        Battle.Money = costs + 500;
        Game.Order(Spot, "Skill1", "Skill1", "Skill1", "Skill1");
        Assert.Equal(500, Battle.Money);
        // Skill levels count from zero and -1 means not bought, so three purchases of the second
        // skill leave it at 2 and the first untouched.
        Assert.Equal([-1, 2], Game.TowerOn(Spot)!.towerUltimateController.currentLevelUpgrade);
        Assert.Equal((true, false), (Game.IsShown("Skill1/Tier2"), Game.IsShown("Skill1/Price")));

        Battle.Money = 0;
        Game.Confirm("Skill0");
        Assert.Equal((0, false), (Battle.Money, Game.IsShown("Skill0/Confirm")));
    }

    [Fact]
    public void A_support_tower_sells_no_skills_but_explains_them_even_without_a_text()
    {
        Build("Support", TowerTier.FirstBranch);
        Game.OpenMenu(Spot);
        Assert.Equal(("12s", false), (Game.Read("CurrentLevel/Interval"), Game.IsShown("CurrentLevel/Damage")));
        Assert.Equal((false, false), (IsOffered("Skill0"), Game.IsShown("TowerMenu/Rally")));
        Game.Click("About");
        Assert.StartsWith("Always at work", Game.Read("SkillCard0/Description"));

        Game.Click("About");
        // About works as a switch: the click before closes the cards and the one after opens them
        // again, so that they are filled anew from the emptied texts.
        TowerDescription.Instance.ClearTowerSkillData();
        Game.Click("About");
        Assert.Equal("", Game.Read("SkillCard1/Description"));
    }

    [Fact]
    public void A_menu_at_the_edge_of_the_view_draws_the_camera_and_stays_within_reach()
    {
        Game.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.2f));
        Game.Wheel(2);
        // Read after the wheel has turned, so that a difference can only come from opening the
        // menu.
        float before = Camera.Main!.Node.Position.Y;
        Game.OpenMenu(7);
        Assert.NotEqual(before, Camera.Main.Node.Position.Y);
        Game.Confirm("Cannon");
        Assert.Equal(TowerId.Cannon, Game.TowerOn(7)!.Id);
    }

    [Fact]
    public void The_skill_cards_of_a_tower_on_any_spot_keep_off_the_strips_where_the_call_buttons_stand()
    {
        var button = Find.All<InMapStartWaveButton>(includeInactive: true)[0];
        // Measured from the screen's side to the far edge of a call button: its offset plus half
        // its width.
        float strip = button.offset + (button.Node.Widget().Size.X / 2f);
        Game.AllowTowers(TowerTier.SecondBranch);
        Battle.Money = 100_000;
        // Strays are collected instead of failing at the first one, so that one run names every
        // spot and card to be moved.
        var strays = new List<string>();
        for (int spot = 0; spot < BuildRegionManager.Instance.listRegions.Count; spot++)
        {
            Game.Order(spot, "Barracks", "Upgrade", "Upgrade", "Branch0");
            Game.OpenMenu(spot);
            Game.Click("About");
            // If the click closed cards that were already open, a second click brings them back.
            if (!Game.IsShown("SkillCard0"))
            {
                Game.Click("About");
            }

            Game.Wait(0.5f);
            foreach (string card in new[] { "SkillCard0", "SkillCard1" })
            {
                var place = Game.NodeAt(card).Widget().ScreenRect;
                if (place.Min.X < strip || place.Max.X > Screen.Width - strip)
                {
                    strays.Add($"spot {spot}, {card}: {place.Min.X} to {place.Max.X}");
                }
            }

            Game.Click("About");
        }

        Assert.True(strays.Count == 0, $"Skill cards over the call buttons' strips, {strip} wide:\n{string.Join('\n', strays)}");
    }

    private static int Price(int towerID, int level) => TowerParameter.Instance.GetPrice(towerID, level);

    private bool IsOffered(string button) => Game.NodeAt(button).Require<Button>().Interactable;

    /// <summary>
    /// The level is also the number of orders after the purchase: 0 only buys the tower, 2 adds two
    /// upgrades and 3 the first branch as well. There are three such orders, so a higher level
    /// fails the check at the end.
    /// </summary>
    private void Build(string kind, int level)
    {
        Game.AllowTowers(TowerTier.SecondBranch);
        Battle.Money = 5000;
        Game.Order(Spot, [kind, .. new[] { "Upgrade", "Upgrade", "Branch0" }.Take(level)]);
        Assert.Equal(level, Game.TowerOn(Spot)!.Level);
    }
}
