/*
 * Checks how a battle ends, in victory or defeat, and how the bars and camera behave when a boss
 * enters. The results are compared with both the screen and the stored progress of map 0. The last
 * tests win with three heroes and measure screen rectangles, so that sparkles and plates stay
 * inside the panel and off their neighbours. Waits let the animations reach the moment that is
 * measured.
 */
namespace Lanternhold.Tests.Battle;

public sealed class ResultTests() : InBattle(mapId: 0)
{
    [Theory]
    [InlineData(18, 0, 3, 3)]
    [InlineData(17, 0, 2, 2)]
    [InlineData(9, 0, 1, 1)]
    [InlineData(9, 2, 1, 2)]
    public void The_lives_kept_earn_the_stars_and_the_best_is_stored_under_the_stages_name(int lives, int earlier, int shown, int stored)
    {
        // Stored before the win, so the last case can show that a poorer result does not replace a
        // better one: 9 lives show one star, but the earlier two stay stored.
        ReadWriteDataMap.Instance.SaveStarEarned(0, earlier);
        Battle.CurrentHealth = lives;
        Game.WinBattle();
        Game.Wait(3f);
        Assert.Equal((shown, stored), (WidgetQuery.Matching("Victory/Star").Count, ReadWriteDataMap.Instance.GetStarEarnedByMap(0)));
        Assert.Equal($"{Battle.GameplayGem}", Game.Read("Victory/Gems"));
        Assert.Equal("Level 1", Game.Read("Victory/MapName"));
    }

    [Fact]
    public void A_defeat_puts_the_interface_away_tells_the_quests_and_earns_nothing()
    {
        // Subscribed before the defeat, as the list holds only what is sent afterwards. Comparing
        // the whole list also catches a second message.
        List<EventTriggerType> deeds = [];
        GameEventCenter.Instance.Subscribe(
            GameEventType.EventCampaign, new EventTriggerSubscriberData(GameTools.GetUniqueId(), deed => deeds.Add(deed.triggerType)));
        // A menu is opened so that there is something for the defeat to put away.
        Game.OpenMenu(0);
        GameplayManager.Instance.gameLogicController.Defeated();
        Game.Wait(2f);
        // The battle is over, so this press must not bring up the pause screen.
        Game.Escape();

        Assert.Equal([EventTriggerType.LoseCampaign], deeds);
        Assert.Equal((false, false, false), (Game.IsShown("BuyMenu"), Game.CanClick("Pause"), Battle.IsPause));
        Game.Click("Continue");
        Game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName);
        Assert.Equal((0, 0), (ReadWriteDataMap.Instance.GetStarEarnedByMap(0), ReadWriteDataMap.Instance.GetMapIDUnlocked()));
    }

    [Fact]
    public void The_bars_of_a_boss_entrance_hold_the_head_counts_and_the_camera_comes_back_when_they_close()
    {
        // The size at rest; a smaller one during the entrance means the camera has moved in, and
        // the end must match it exactly.
        float widest = Camera.Main!.OrthographicSize;
        Game.SpawnDummy(EnemyId.BoarKing, new Vector2(2, 0));
        Game.Wait(3f);
        Assert.True(Camera.Main.OrthographicSize < widest && Game.NodeAt("TopBar").Widget().Size.Y > 0);
        // The head counts under the top counters lie on the bar, not half on the field.
        var (bar, counts) = (Game.NodeAt("TopBar").Widget().ScreenRect, Game.NodeAt("Field").Widget().ScreenRect);
        Assert.True(bar.Contains(counts.Min) && bar.Contains(counts.Max), $"Head counts at {counts}, out of the bar at {bar}");
        Game.Wait(3f);
        Assert.Equal((widest, 0f), (Camera.Main.OrthographicSize, Game.NodeAt("TopBar").Widget().Size.Y));
    }

    [Fact]
    public void The_sparkles_of_three_heroes_levelling_up_stay_whole_inside_their_panel_and_clear_of_each_other()
    {
        Game.StartBattle(6, BattleLevel.Normal, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Starcaller);
        Game.WinBattle();
        Game.Until(() => Find.First<HeroLevelUp.HeroesLevelUpItemGroupController>() is { Node.ActiveInHierarchy: true });
        var heroes = Find.First<HeroLevelUp.HeroesLevelUpItemGroupController>()!.Node;
        var cut = new SortedSet<string>();
        // Looks at each of 240 steps, since a sparkle may stray for a moment only.
        for (int frame = 0; frame < 240; frame++)
        {
            Game.Step();
            var panel = heroes.Widget().ScreenRect;
            // Sparkles under a fully faded group are left out, because they cannot be seen.
            var sparks = heroes.Descendants().Where(spark => spark.Name == "Spark" && spark.ActiveInHierarchy && spark.GetInParents<CanvasGroup>()!.Alpha > 0f);
            // A hero's stars keep to its own room, or they fly into the next hero's and cross them.
            var strays = sparks.Where(spark => !IsWhollyIn(panel, spark.Widget()) || !IsWhollyIn(spark.Parent!.Parent!.Parent!.Widget().ScreenRect, spark.Widget()));
            // Three parents up is the hero's own room, whose sibling index names the hero. The
            // queries are lazy and run here, before the next step moves the sparkles; the set
            // drops repeats.
            cut.UnionWith(strays.Select(spark => $"{spark.Parent!.Parent!.Parent!.SiblingIndex}: {spark.Widget().ScreenRect.Center}"));
        }

        // Without this, a panel that shows no effects would pass for one without strays.
        Assert.Equal(3, heroes.Descendants().Count(effect => effect.Name == "LevelUpEffect" && effect.ActiveInHierarchy));
        Assert.True(cut.Count == 0, $"Sparkles cut by the panel's edges or straying into the next hero's room, by hero:\n{string.Join('\n', cut)}");
    }

    [Fact]
    public void A_level_ups_plate_stands_inside_the_panel_clear_of_every_portrait_and_level()
    {
        Game.StartBattle(6, BattleLevel.Normal, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Starcaller);
        Game.WinBattle();
        Game.Until(() => WidgetQuery.Matching("Victory/Heroes/LevelUpEffect").Count(effect => effect.ActiveInHierarchy) == 3);
        // Once the plates have come in at their full size.
        Game.Wait(1.5f);
        // Half a pixel of slack keeps rounding at the edge from counting as a fault.
        var panel = Game.NodeAt("Victory/Heroes").Widget().ScreenRect.Grow(0.5f);
        var banners = WidgetQuery.Matching("Victory/Heroes/Banner").Select(banner => banner.Widget().ScreenRect).ToList();
        var covered = new[] { "Frame", "Medal" }.SelectMany(name => WidgetQuery.Matching("Victory/Heroes/" + name)).ToList();

        // Three heroes have one plate each and two pieces to keep clear, 3 x 2 = 6. A path that
        // matched nothing would otherwise leave no faults to find.
        Assert.Equal((3, 6), (banners.Count, covered.Count));
        // Gathers all faults before failing. Pieces are shrunk by half a pixel, so a plate that
        // only touches one does not count as lying over it.
        var faults = (from banner in banners
                      where !panel.Contains(banner.Min) || !panel.Contains(banner.Max)
                      select $"a plate at {banner} leaves the panel at {panel}")
            .Concat(from banner in banners
                    from piece in covered
                    where banner.Overlaps(piece.Widget().ScreenRect.Grow(-0.5f))
                    select $"a plate at {banner} lies over {piece.Path}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A star, turned any way, lies within the circle through its points.</summary>
    private static bool IsWhollyIn(Rect clip, Widget star)
    {
        var middle = star.ToScreen(star.Rect.Center);
        // Measured between two points on the screen, so the star's scale and turn are taken in.
        float radius = Vector2.Distance(star.ToScreen(star.Rect.Center + new Vector2(star.Rect.Width / 2f, 0f)), middle);
        // Shrinks the area by the radius less half a pixel, so testing the middle is enough: a
        // star 20 wide must keep its middle 9.5 from each edge.
        var inside = clip.Grow(0.5f - radius);
        return inside.Contains(middle);
    }
}
