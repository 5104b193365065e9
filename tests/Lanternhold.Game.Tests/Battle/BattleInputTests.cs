/*
 * Checks how pointer and wheel input reach the battle: marking enemies, dragging and zooming the
 * view, camera shakes and the boss shot, and where the wave call buttons are placed. The tests
 * turn world points into screen points through MainView and feed them to the Game driver, then
 * look at the camera or at the marker node. The marker doubles as the sign that a click got
 * through, which is how drags are told from clicks.
 */
namespace Lanternhold.Tests.Battle;

public sealed class BattleInputTests : InBattle
{
    private static Camera View => Camera.Main!;

    private static Node? Marker => Find.Named(GeneralVariable.SELECT_ENEMY_INDICATOR_NAME);

    [Fact]
    public void A_click_marks_an_enemy_until_the_next_click_or_its_death()
    {
        var orc = Game.SpawnEnemyAlong(EnemyId.Orc, 0.3f);
        ClickOn(orc);
        // The second click on the same enemy must neither remove the marker nor add another. After
        // a second of walking the single marker has to stand exactly where the orc is.
        ClickOn(orc);
        Game.Wait(1);
        Assert.Equal(orc.Node.Position, Assert.Single(Find.All<FollowerManager>()).Node.Position);

        Game.ClickWorld(new Vector3(0, -3, 0));
        Assert.Null(Marker);
        ClickOn(orc);
        Assert.NotNull(Marker);
        // No frame is stepped after the kill, so the marker has to go within the call itself.
        orc.Slay();
        Assert.Null(Marker);
    }

    [Fact]
    public void A_drag_carries_the_ground_with_it_and_is_no_click()
    {
        var grabbed = Game.SpawnDummy(EnemyId.Orc, Vector2.Zero);
        // The dummy serves as a fixed spot on the ground: if the view follows the drag exactly,
        // its centre ends up under the pointer, within a tenth of a pixel.
        var from = MainView.ToScreen(grabbed.EffectController.centerPosition.Position);
        var to = from + new Vector2(30, -90);

        Game.Drag(from, to);

        Assert.InRange(Vector2.Distance(to, MainView.ToScreen(grabbed.EffectController.centerPosition.Position)), 0, 0.1f);
        Assert.Null(Marker);
        // The end of the drag must leave nothing behind that would stop a real click.
        ClickOn(grabbed);
        Assert.NotNull(Marker);
    }

    [Fact]
    public void A_drag_that_a_popup_cuts_short_does_not_swallow_the_next_click()
    {
        var orc = Game.SpawnDummy(EnemyId.Orc, Vector2.Zero);
        Game.Press(new Vector2(640, 100));
        Game.MoveTo(new Vector2(640, 160));
        // The popup opens between the move and the release, so the button goes up while field
        // input is blocked. The drag has to be forgotten all the same, or the first click after
        // the popup closes would be lost.
        Battle.IsAnyPopupOpen = true;
        Game.Release();
        ClickOn(orc);
        // While the popup is open a click on the enemy does nothing.
        Assert.Null(Marker);

        Battle.IsAnyPopupOpen = false;
        ClickOn(orc);
        Assert.NotNull(Marker);
    }

    [Fact]
    public void The_wheel_zooms_toward_the_pointer_within_limits()
    {
        // The battle opens at the widest view, so fifty notches back out must end at exactly this
        // size again.
        var (widest, point) = (View.OrthographicSize, new Vector3(2, 1, 0));
        Game.MoveTo(MainView.ToScreen(point));
        Game.Wheel(50);
        Assert.Equal(CameraController.Instance.PinchZoomFov.minFov, View.OrthographicSize);
        // Even though the zoom stops at its limit, the world point under the pointer has to stay
        // there.
        Assert.InRange(Vector2.Distance(point.XY(), Input.PointerInWorld.XY()), 0, 0.001f);
        Game.Wheel(-50);
        Assert.Equal(widest, View.OrthographicSize);
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(2000, 1000, 3)]
    public void The_view_never_leaves_the_painted_map(int width, int height, int notches)
    {
        Screen.Resize(width, height);
        Game.Step();
        Game.Wheel(notches);
        // Four drags of 35 percent of the screen add up to 1.4 screens along both axes. The view
        // is pushed against the lowest corner of the picture, which must then meet the screen's
        // zero corner.
        for (var i = 0; i < 4; i++)
        {
            Game.Drag(Screen.Size * 0.35f, Screen.Size * 0.7f);
        }

        Assert.InRange(Vector2.Distance(MapController.Instance.PictureBounds.Min, MainView.ToWorld(Vector2.Zero).XY()), 0, 0.001f);
        // Even with the view in the far corner, the call button has to stay within reach.
        Assert.True(Game.CanClick(InMapStartWaveButtonsManager.Instance.Buttons[0].Node));
    }

    [Fact]
    public void Shakes_on_top_of_each_other_leave_the_view_where_it_was()
    {
        var place = View.Node.Position;
        // A new shake starts four frames after the last, while the view is still displaced. A
        // shake that took the place it found as its home would leave the camera off the spot for
        // good.
        for (var i = 0; i < 3; i++)
        {
            CameraController.Instance.ShakeNormal();
            Game.Step(4);
            Assert.NotEqual(place, View.Node.Position);
        }

        Game.Wait(1);
        Assert.Equal(place, View.Node.Position);
    }

    [Fact]
    public void A_boss_draws_the_camera_to_its_gate()
    {
        var widest = View.OrthographicSize;
        SpawnEnemy.Instance.SpawnAtGate(EnemyId.BoarKing, 0);
        Game.Wait(3.1f);
        // The gate lies to the left, so the view must have moved that way and have come closer as
        // well.
        Assert.True(View.Node.Position.X < -1 && View.OrthographicSize < widest, $"{View.Node.Position}");
    }

    [Theory]
    [InlineData(-5.4f, -1.45f, GeneralVariable.ROAD_TAG)]
    [InlineData(5.3f, -1.7f, GeneralVariable.UN_MOVEABLE_TAG)]
    [InlineData(-1.9f, 0.55f, GeneralVariable.BUILD_REGION_TAG)]
    public void The_map_says_what_lies_under_a_click(float x, float y, string tag) =>
        Assert.Equal(tag, ClickInputData.At(new Vector2(x, y)).mapHit?.Node.Tag);

    /// <summary>
    /// Canvas points count from the middle, so at 1280 by 720 the edges lie at 640 and 360. A gate
    /// at x = -710 is brought to -590, 50 inside the edge. Below the middle, y = -500 becomes -310,
    /// but at x = -220 it is lifted to -190 to clear a bar. A gate already inside the edges can be
    /// moved too: x = 600 at y = 240 comes in to 388.
    /// </summary>
    [Theory]
    [InlineData(-710, 100, -590, 100)]
    [InlineData(600, 500, 388, 310)]
    [InlineData(-600, 500, -230, 310)]
    [InlineData(-600, -500, -590, -190)]
    [InlineData(-600, -235, -590, -190)]
    [InlineData(-220, -500, -220, -190)]
    [InlineData(600, 240, 388, 240)]
    [InlineData(0, -500, 0, -310)]
    public void A_call_button_keeps_clear_of_the_edges_and_the_bars(float x, float y, float placedX, float placedY) => Assert.Equal(
        new Vector2(placedX, placedY),
        InMapStartWaveButtonsManager.Instance.Buttons[0].PlaceFor(new Vector2(x, y), new Vector2(1280, 720)));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_call_button_round_the_edge_covers_none_of_the_bars(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Step();
        var button = InMapStartWaveButtonsManager.Instance.Buttons[0];
        // The rows are wider than what stands in them; their buttons are what must stay in sight.
        var taken = new[] { "Counters", "Field", "Satchel" }.Select(name => Game.NodeAt($"Hud/{name}"))
            .Concat(new[] { "Tools", "Portraits", "Hero Skills" }.SelectMany(row => Game.NodeAt($"Hud/{row}").Children))
            .Where(node => node.ActiveInHierarchy)
            .Select(node => (name: node.Path, box: node.Widget().ScreenRect))
            .ToList();
        var far = Screen.CanvasSize;
        // The 41 shares run from -1 to 1 in steps of 0.05, and for each one a gate is tried on all
        // four edges. Places are worked out on the canvas but compared in screen units, hence the
        // conversion of both position and size.
        var covered =
            from share in Enumerable.Range(0, 41).Select(step => (step / 20f) - 1f)
            from gate in new[] { far * new Vector2(share, 1), far * new Vector2(share, -1), far * new Vector2(1, share), far * new Vector2(-1, share) }
            let place = button.PlaceFor(gate, Screen.CanvasSize)
            let box = Rect.Around(Screen.FromCanvas(place), button.Node.Widget().Size * Screen.Density)
            from bar in taken
            where box.Overlaps(bar.box)
            select $"{bar.name} under a button at {place}";
        // Several gates can lead to the same place, so repeated messages are merged before a
        // failure lists them.
        Assert.Empty(covered.Distinct());
    }

    /// <summary>
    /// Aims at the middle of the body rather than at the node's own position.
    /// </summary>
    private void ClickOn(EnemyModel enemy) => Game.ClickWorld(enemy.EffectController.centerPosition.Position);
}
