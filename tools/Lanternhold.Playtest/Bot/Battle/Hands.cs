using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The bot's pointer. The battle goes on while it moves, so any gesture may come too late and be given up.</summary>
internal sealed class Hands(GameSession game)
{
    private const float MenuSeconds = 0.25f;

    // A click on a button keeps the field deaf for a moment.
    private const float DeafSeconds = 0.15f;

    // A hero or a pile of gold may stand in front of a tower's foot.
    private static readonly Vector2[] TowerAims = [new(0, 0.1f), new(0, 0.45f), new(-0.25f, 0.1f), new(0.25f, 0.1f), new(0, -0.1f)];

    private static UIRootController Ui => UIRootController.Instance;

    private static TowerMenuController? OpenMenu =>
        Ui.BuyTowerPopupController.isOpen ? Ui.BuyTowerPopupController
        : Ui.UpgradeTowerPopupController.isOpen ? Ui.UpgradeTowerPopupController
        : null;

    public bool Click(Node? button, int times = 1)
    {
        for (int click = 0; click < times; click++)
        {
            if (button is null || WidgetQuery.Aim(button, out _) is not { } point)
            {
                return false;
            }

            game.Tap(point);
        }

        game.Wait(DeafSeconds);
        return true;
    }

    /// <summary>Opens the menu of a spot, or of the tower on it, and confirms one of its buttons.</summary>
    public bool Order(int spot, string button)
    {
        var target = game.TowerOn(spot)?.Node ?? BuildRegionManager.Instance.listRegions[spot].Node;
        var foot = game.SpotPosition(spot).XY();
        BringIntoView(foot);
        foreach (var point in TowerAims.Select(aim => foot + aim))
        {
            if (CanReach(point) && ClickInputData.At(point).entityHit?.Node == target)
            {
                game.ClickWorld(point.ToVector3());
                game.Wait(MenuSeconds);
                bool isDone = Click(OpenMenu?.Node.Descendants().FirstOrDefault(node => node.Name == button), times: 2);
                CloseMenu();
                return isDone;
            }
        }

        return false;
    }

    /// <summary>Clicks a hero's portrait or skill, and then a point of the field.</summary>
    public bool Order(HeroButton button, Vector2 point)
    {
        if (!CanReach(point) || ClickInputData.CompareTag(ClickInputData.At(point).mapHit, GeneralVariable.UN_MOVEABLE_TAG))
        {
            return false;
        }

        if (!Click(button.Node))
        {
            return false;
        }

        // The hero's card may have opened over the point.
        if (!CanReach(point))
        {
            Click(button.Node);
            return false;
        }

        game.ClickWorld(point.ToVector3());
        return true;
    }

    private static bool CanReach(Vector2 point)
    {
        var onScreen = MainView.ToScreen(point.ToVector3());
        return WidgetQuery.IsOnScreen(onScreen) && Canvas.HitAt(onScreen) is null;
    }

    // Menus near the edge and bosses move the camera, which can leave a spot under the counters.
    private void BringIntoView(Vector2 point)
    {
        var middle = Screen.Size / 2;
        if (!CanReach(point) && Canvas.HitAt(middle) is null)
        {
            var away = Vector2.Clamp(MainView.ToScreen(point.ToVector3()) - middle, -middle, middle);
            game.Drag(middle, middle - (away / 3));
        }
    }

    private void CloseMenu()
    {
        if (OpenMenu is { } menu)
        {
            float farSide = menu.Node.Widget().ScreenRect.Center.X < Screen.Width / 2f ? 0.8f : 0.2f;
            game.Tap(Screen.Size * new Vector2(farSide, 0.5f));
            game.Wait(MenuSeconds);
        }
    }
}
