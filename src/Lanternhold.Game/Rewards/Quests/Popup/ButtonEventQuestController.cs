namespace Lanternhold.EventQuest;

/// <summary>The world map's quest button: it opens the quest list once the third map is reached.</summary>
public sealed class ButtonEventQuestController : ButtonController
{
    public const int FirstMap = 3;

    public override void OnClick()
    {
        base.OnClick();
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() >= FirstMap)
        {
            OpenEventQuestPanel();
        }
        else
        {
            RewardNotices.ShowLocked(FirstMap);
        }
    }

    public void OpenEventQuestPanel() => WorldMap.UIRootController.Instance.eventQuestPopup.Init();
}
