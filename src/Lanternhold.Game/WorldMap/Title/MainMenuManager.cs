namespace Lanternhold.MainMenu;

/// <summary>Reports that the title has opened.</summary>
public sealed class MainMenuManager : SingletonMonoBehaviour<MainMenuManager>
{
    protected override void OnStarted() => PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenSceneMainMenu();
}
