/*
 * Covers the buttons and cards that a battle offers: new enemies, tips, new towers and the preview
 * of the next wave. Most tests bring about the moment that calls for a card, wait for its button,
 * open it and read the card by its node path. Escape or the card's own button closes it again,
 * which has to happen before the next offer is looked at. Language, screen size and the switch for
 * tower cards are set before the battle that should use them starts.
 */
using Lanternhold.IncomingWave;

namespace Lanternhold.Tests.Battle;

public sealed class CardTests() : InBattle(mapId: 2)
{
    private const string EnemyButton = "ButtonNewEnemy(Clone)";
    private const string TipButton = "ButtonNewTip(Clone)";
    private const string TowerCard = "NewTowerPanel(Clone)";

    [Fact]
    public void A_new_enemy_offers_its_card_once_and_the_card_pauses_the_battle()
    {
        Game.SpawnDummy(EnemyId.Wolf, Vector2.Zero);
        Game.ClickWhenReady(EnemyButton);
        Game.Step(40);
        Assert.Equal(("Wolf", true), (Game.Read("EnemyCard(Clone)/Name"), Battle.IsPause));

        Game.Escape();
        // The same kind comes a second time after its card was read, so a button now would mean
        // that the reading was not remembered.
        Game.SpawnDummy(EnemyId.Wolf, Vector2.Zero);
        Game.Step(20);
        Assert.Equal((false, false, false), (Battle.IsPause, Battle.IsAnyPopupOpen, Game.IsShown(EnemyButton)));
    }

    [Fact]
    public void The_mark_on_a_card_that_is_not_read_yet_blinks()
    {
        Game.SpawnDummy(EnemyId.Wolf, Vector2.Zero);
        Game.Until(() => Game.IsShown(EnemyButton));
        var mark = Game.NodeAt(EnemyButton + "/Face/Badge").Children[0].Require<Renderer>();
        var seen = new HashSet<bool>();
        // Eight looks at steps of 0.2 span 1.6 of game time. The set reaches two entries only when
        // the mark was seen both on and off.
        for (int look = 0; look < 8; look++)
        {
            Game.Wait(0.2f);
            seen.Add(mark.Enabled);
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void The_buttons_go_when_the_battle_is_lost()
    {
        Game.SpawnDummy(EnemyId.Wolf, Vector2.Zero);
        Game.Until(() => Game.IsShown(EnemyButton));

        GameplayManager.Instance.gameLogicController.Defeated();
        Game.Wait(1f);
        Assert.False(Game.IsShown(EnemyButton));
    }

    [Fact]
    public void A_button_that_is_left_alone_goes_after_a_minute()
    {
        Game.SpawnDummy(EnemyId.Goblin, Vector2.Zero);
        // The time runs from the spawn: the button must still be there at 59 and be gone at 61,
        // which leaves it one either side of the minute.
        Game.Wait(59);
        Assert.True(Game.IsShown(EnemyButton));
        Game.Wait(2);
        Assert.False(Game.IsShown(EnemyButton));
    }

    /// <param name="roadIn">Where a road of the map comes in over the top edge; map 27 has one.</param>
    [Theory]
    [InlineData(27, 1024, 768, -1.65f)]
    [InlineData(2, 1280, 720, null)]
    [InlineData(27, 1920, 1080, -1.65f)]
    public void Cards_that_come_together_wait_in_one_row_clear_of_the_counters_and_the_road_in_and_each_is_offered_in_turn(int mapId, int width, int height, float? roadIn)
    {
        Screen.Resize(width, height);
        Game.StartBattle(mapId);
        int[] kinds = [.. Enumerable.Range(0, 14)];
        foreach (var kind in kinds)
        {
            Game.SpawnDummy(kind, Vector2.Zero);
        }

        var tools = Game.NodeAt("Tools").Children.Where(tool => tool.ActiveSelf);
        // A road is taken as 0.86 wide: one at -1.65 covers -2.08 to -1.22 in the world, turned
        // into screen positions here. Without a road the range is 0 to 0, which only a button
        // across the left edge of the screen could meet.
        var road = roadIn is { } x ? (MainView.ToScreen(new Vector3(x - 0.43f, 0, 0)).X, MainView.ToScreen(new Vector3(x + 0.43f, 0, 0)).X) : (0f, 0f);
        // Only the tools that are active now are kept clear, so the list is built after the battle
        // has started.
        Rect[] keptClear = [.. new[] { Game.NodeAt("Counters"), Game.NodeAt("Field") }.Concat(tools).Select(node => node.Widget().ScreenRect)];
        var offered = new List<int>();
        Game.Until(() => Game.IsShown(EnemyButton));
        // Two taps are allowed for each kind, because a tap may go to another sort of card button;
        // the limit ends the loop if a kind never turns up.
        for (int tap = 0; tap < 2 * kinds.Length && offered.Count < kinds.Length; tap++)
        {
            Game.Step(10);
            var shown = Find.All<CardButton>().Where(button => button.Node.ActiveInHierarchy).ToList();
            var places = shown.Select(button => button.Node.Widget().ScreenRect).ToList();
            // Heights are rounded so that fractions of a pixel do not split the row. An empty
            // screen fails here too, since exactly one height is wanted.
            Assert.Single(places.Select(place => MathF.Round(place.Y)).Distinct());
            Assert.DoesNotContain(places, place => keptClear.Any(place.Overlaps));
            Assert.DoesNotContain(places, place => place.Max.X > road.Item1 && place.Min.X < road.Item2);

            // A kind counts once it is shown, not once it is tapped, and Except keeps it from
            // being added again while its button waits.
            offered.AddRange(shown.OfType<NewEnemyInformationButton>().Select(button => button.EnemyId).Except(offered));
            Game.Click(shown[0].Node);
            Game.Step(40);
            Game.Escape();
        }

        // Sorted before comparing, so the order of the offers is free, but a kind that is missing
        // fails.
        Assert.Equal(kinds, offered.Order());
    }

    [Fact]
    public void Each_tip_is_offered_at_its_moment()
    {
        // The place in this array is the number of the tip, as the loop hands it to GetName. A new
        // moment must go in at its tip's number.
        Action[] moments =
        [
            () => Game.SpawnDummy(EnemyId.Orc, new Vector2(6, 3)),
            () => Game.SpawnDummy(EnemyId.Bat, new Vector2(6, 3)),
            () => Game.PlaceTower(TowerId.Archer, 1, spot: 0),
            () => Game.PlaceTower(TowerId.Barracks, 1, spot: 1),
            () => Game.PlaceTower(TowerId.Support, 0, spot: 2),
            () => Battle.CurrentHealth = 9,
            () => (Battle.CurrentWave, Battle.Money) = (2, 0),
        ];
        Game.StartBattle(mapId: 4);
        foreach (var (tip, moment) in moments.Index())
        {
            Game.Wait(1);
            // No tip may wait before its moment, or the click below would open the card of an
            // earlier one.
            Assert.False(Game.IsShown(TipButton));
            moment();
            Game.ClickWhenReady(TipButton);
            Game.Step(40);
            Assert.Equal(GameplayTipsDescription.Instance.GetName(tip), Game.Read("TipCard(Clone)/Name"));
            Game.Click("TipCard(Clone)/Continue");
        }
    }

    [Theory]
    [InlineData(0, null, null)]
    [InlineData(1, "Tower2", "Grander Towers")]
    [InlineData(3, "Ultimate", "New tower!")]
    public void A_map_presents_its_new_towers_without_pausing(int mapId, string? part, string? title)
    {
        Game.ShowsNewTowerCard = true;
        Game.StartBattle(mapId);
        Game.Wait(3);
        // For a map with nothing new, part is null and the path of the card's window is looked up
        // instead, which must not be shown.
        Assert.Equal((part != null, false), (Game.IsShown($"{TowerCard}/{part ?? "Window"}"), Battle.IsPause));

        if (part != null)
        {
            Assert.Equal(title, Find.All<NewTowerInformationPopup>().Single().title.Text);

            Game.Escape();
            Game.Wait(0.3f);
            Assert.Equal((false, false), (Game.IsShown(TowerCard), Battle.IsPause));
        }
    }

    [Fact]
    public void A_map_presents_its_new_towers_only_the_first_time_even_after_a_restart()
    {
        Game.ShowsNewTowerCard = true;
        Game.StartBattle(mapId: 1);
        Game.Wait(3);
        Assert.True(Game.IsShown(TowerCard));

        // The restart comes between the two visits, so the first showing must have been saved and
        // not just kept in memory.
        Game.Restart();
        Game.StartBattle(mapId: 1);
        Game.Wait(3);
        Assert.False(Game.IsShown(TowerCard));

        // Another map still shows its card, so what is remembered belongs to a map and is not one
        // switch for them all.
        Game.StartBattle(mapId: 3);
        Game.Wait(3);
        Assert.True(Game.IsShown(TowerCard));
    }

    [Theory]
    [InlineData(Languages.English, "Level 4")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "Stufe 4")]
    public void A_new_towers_card_gives_its_level_in_the_players_language(string language, string level)
    {
        Config.Instance.LanguageID = language;
        // The texts are read again after the language is set and before the battle builds the
        // card; otherwise the card could still carry the old ones.
        CommonData.Instance.multiLanguaguageDataReader.ReloadParameters();
        Game.ShowsNewTowerCard = true;
        Game.StartBattle(mapId: 3);
        Game.Wait(3);

        Assert.Equal(level, Game.Read($"{TowerCard}/Level"));
    }

    [Fact]
    public void The_preview_lists_one_gate_beside_its_button_until_the_player_looks_away_or_calls()
    {
        const int wave = 3;
        Battle.CurrentWave = wave;
        InMapStartWaveButtonsManager.Instance.Show(wave, [0, 1], delayTime: 99);
        var preview = UIRootController.Instance.IncomingWavePopupController;
        foreach (var button in InMapStartWaveButtonsManager.Instance.Buttons.Take(2))
        {
            Game.Click(button.Node);
            // Counts the wave's rows for this gate by kind: rows with ids 4, 4 and 7 give (4, "X
            // 2") and (7, "X 1"). Both sides are sorted, so the order of the slots does not
            // matter.
            var expected = Battle.GetListEnemyWithWave(wave)!.Where(row => row.gate == button.gate).CountBy(row => row.id);
            Assert.Equal(
                expected.Select(kind => (kind.Key, $"X {kind.Value}")).Order(),
                preview.Node.GetAllInChildren<EnemyPreview>().Select(slot => (slot.enemyID, slot.amount.Text)).Order());
            // Compares distances from the origin: the preview must lie further in than its button.
            Assert.True(preview.content.AnchoredPosition.Length() < button.Place.Length());
        }

        Game.ClickWorld(new Vector3(0, -3.4f, 0));
        Assert.False(preview.Node.ActiveSelf);
        // The click on the field has already closed the preview; calling the wave must leave it
        // closed and move the battle from wave 3 to 4.
        Game.CallWave();
        Assert.Equal((false, false, wave + 1), (preview.Node.ActiveSelf, Battle.IsAnyPopupOpen, Battle.CurrentWave));
    }

    [Fact]
    public void The_preview_of_a_gate_that_sends_only_some_of_the_wave_is_sized_for_the_whole_wave()
    {
        // The last wave of the frozen castle sends a kind through the right gate alone.
        Game.StartBattle(mapId: 17);
        Battle.CurrentWave = Battle.TotalWave - 1;
        Game.Wait(2);
        var button = InMapStartWaveButtonsManager.Instance.Buttons.First(button => button.Node.ActiveSelf);
        Game.Click(button.Node);
        var preview = UIRootController.Instance.IncomingWavePopupController;
        var kinds = Battle.GetListEnemyIDWithWave(Battle.CurrentWave);
        var shown = preview.Node.GetAllInChildren<EnemyPreview>().Count(slot => slot.Node.ActiveSelf);
        // This has to hold first: if the gate sent every kind, a height made for the gate alone
        // would look right as well.
        Assert.True(shown < kinds.Count);

        var bosses = EnemyParameterManager.Instance.IsWaveHaveBoss(kinds) ? 1 : 0;
        // Ordinary kinds stand two to a row and the whole-number division rounds up: five kinds
        // with a boss give (5 - 1 + 1) / 2 = 2 rows, plus the boss's own height.
        float expected = preview.baseHeightValue + ((kinds.Count - bosses + 1) / 2 * preview.normalEnemyHeightSize) + (bosses * preview.bossHeightSize);
        Assert.Equal(expected, preview.content.SizeDelta.Y);
    }
}
