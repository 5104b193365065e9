/*
 * Opens the guide's cover and gives access to its pages. The tower, enemy and tip pages open after
 * a delay that the caller chooses, the rune page at once, and each is started through its own
 * Init. The entry buttons also find their page through this popup's Instance when they are
 * clicked.
 */
using Lanternhold.WorldMap;

namespace Lanternhold.Guide;

/// <summary>The guide's cover, from which its four pages open.</summary>
public sealed class GuidePopupController : StandingPopup<GuidePopupController>
{
    public required GuideTowerController guideTowerController { get; init; }

    public required GuideEnemyController guideEnemyController { get; init; }

    public required GuideTipsController guideTipsController { get; init; }

    public required GuideRuneController guideRuneController { get; init; }

    /// <summary>The page that lies over the cover, if any.</summary>
    public GeneralPopupController? OpenPage => Array.Find<GeneralPopupController>(
        [guideEnemyController, guideTowerController, guideTipsController, guideRuneController], page => page.isOpen);

    public void Init()
    {
        OpenWithScaleAnimation();
        // The event carries the unlocked map's id plus one, so id 0 is reported as 1.
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenGuide(ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1);
    }

    public void OpenGuideTower(float delay) => CustomInvoke(guideTowerController.Init, delay);

    public void OpenGuideEnemy(float delay) => CustomInvoke(guideEnemyController.Init, delay);

    public void OpenGuideTip(float delay) => CustomInvoke(guideTipsController.Init, delay);

    public void OpenGuideRune() => guideRuneController.Init();
}
