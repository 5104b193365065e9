namespace Lanternhold.Tutorial;

/// <summary>A sign laid on the battle map for a lesson's step.</summary>
public abstract class TutorialMarker : Component
{
    public required Node tutorialContent { get; init; }

    public void Show() => tutorialContent.SetActive(true);

    public void Hide() => tutorialContent.SetActive(false);
}
