namespace Lanternhold.Tutorial;

/// <summary>Reports the steps of the first lessons as they are done.</summary>
public sealed class TutorialUnitAnalytics : Component
{
    public void SendEventDoneTutorial(int tutorialStep) => PlatformSpecificServicesProvider.Services.Analytics.SendEvent_DoneTutorial(tutorialStep);
}
