namespace Lanternhold.Tutorial;

/// <summary>The shade of a lesson's step: while it shows, popups and the battle's touch router leave taps to the lesson.</summary>
public abstract class TutorialPanel : Component
{
    public void Show()
    {
        Node.SetActive(true);
        GameData.Instance.IsAnyTutorialPopupOpen = true;
    }

    public void Hide()
    {
        Node.SetActive(false);
        GameData.Instance.IsAnyTutorialPopupOpen = false;
    }
}
