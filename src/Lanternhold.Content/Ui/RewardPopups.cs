namespace Lanternhold.Content;

/// <summary>The two popups that list rewards, which look alike: one opens at once, the other waits in the queue.</summary>
internal static class RewardPopups
{
    private const float Width = 740f;
    private const float Height = 400f;

    /// <summary>Two rows of six hold the longest reward.</summary>
    private const int Slots = 12;

    public static RewardPopupController Add(Node canvas) => canvas.Popup("Rewards", Width, Height, NoticeId.RewardTitle, popup =>
        Finish(popup, new RewardPopupController { generalItemGroupController = AddList(popup) }));

    public static void BuildQueued(Node root)
    {
        var popup = root.AsPopup(Width, Height, title: "");
        var list = AddList(popup);
        // Under the ribbon rather than on it, so that the title keeps its size on one line.
        var subtitle = popup.Body.Label(Style.Strong.Sized(24).OneLine, "", TopBand(34, y: 2), "Subtitle");
        subtitle.Node.Hidden();
        Finish(popup, new RewardPriorityPopupController { generalItemGroupController = list, title = popup.Title, subtitle = subtitle });
    }

    private static GeneralItemGroupController AddList(PopupView popup)
    {
        popup.Body.Picture(Skin.Glow, Fill());
        return popup.Body.RewardRow("List", Fill(), Slots);
    }

    private static T Finish<T>(PopupView popup, T controller) where T : GameplayPopupController
    {
        popup.Button("Continue", Tone.Green, NoticeId.Continue, width: 240).OnClick(controller.CloseWithScaleAnimation);
        var rays = popup.Root.Picture(Skin.Rays, Center(1040, 1040), "Rays").Node;
        rays.SiblingIndex = popup.Window.SiblingIndex;
        rays.Add(new AutoRotationZ { rotateSpd = -10f });
        return popup.Add(controller);
    }
}
