/*
 * Init opens the camp and has the roster choose the default hero, and RefreshHeroInformation fills
 * the panels from currentHeroID, which must hold a real hero by then. The unlock and level-up
 * methods play effects over the page. Closing also moves the world map tutorial on and asks for a
 * backup, so it should go through CloseWithScaleAnimation.
 */
using Lanternhold.HeroCamp.UltimateUpgrade;
using Lanternhold.WorldMap;

namespace Lanternhold.HeroCamp;

/// <summary>The hero camp: choosing a hero from the roster fills every panel for that hero.</summary>
public sealed partial class HeroCampPopupController : StandingPopup<HeroCampPopupController>
{
    /// <summary>
    /// Both animators are fired by this one name, so each must have a trigger called that.
    /// </summary>
    public const string EffectTrigger = "Effect";

    public OrderedEventDispatcher OnInitEvent { get; } = [];

    /// <summary>The strip of worn runes, and the rune screen that takes the main page's place.</summary>
    public required RunePanels Runes { get; init; }

    public required HeroLevelInformation HeroLevelInformation { get; init; }

    public required HeroSkillGroupController HeroSkillGroupController { get; init; }

    public required SelectHeroButtonGroupController SelectHeroButtonGroupController { get; init; }

    public required SelectedImageController selectedHeroImage { get; init; }

    public required UpgradeNBuyGroupController UpgradeNBuyGroupController { get; init; }

    public required HeroActionAvatarGroupController HeroActionAvatarGroupController { get; init; }

    public required PetActionAvatarGroupController petActionAvatarGroupController { get; init; }

    public required UltimateUpgradePopupController UltimateUpgradePopupController { get; init; }

    /// <summary>Its object is moved onto the roster button of the hero who joins.</summary>
    public required Animator unlockedEffectAnimator { get; init; }

    public required Animator levelUpAnimator { get; init; }

    /// <summary>-1 until the first selection.</summary>
    public int currentHeroID { get; set; } = -1;

    public void Init()
    {
        OpenWithScaleAnimation();
        Node.MoveToFront();
        ChooseDefaultHero(HeroId.Shieldbearer);
        SelectHeroButtonGroupController.Init();
        // Comes after the default choice and the roster's setup, so listeners can rely on both
        // calls having been made.
        OnInitEvent.Dispatch();
        // The map id is sent one higher than it is stored, so an unlocked id of 0 is reported as
        // 1.
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenHeroCamp(
            ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1);
    }

    public override void CloseWithScaleAnimation()
    {
        // Init does not close the rune screen itself, so it is closed here before the popup goes.
        Runes.ClosePanelRuneHero();
        base.CloseWithScaleAnimation();
        HideSelectedHeroImage();
        // While this tutorial's status is still false, leaving the camp counts as one of its
        // steps.
        if (!ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_WORLD_MAP))
        {
            WorldMapManager.Instance.WorldMapTutorial.NextStep();
        }

        // The cloud saver may be null, in which case closing makes no backup.
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.AutoBackUpData();
    }

    public void ChooseDefaultHero(int heroID) => SelectHeroButtonGroupController.AutoChoseHero(heroID);

    public void RefreshHeroInformation()
    {
        int level = ReadWriteDataHero.Instance.GetCurrentHeroLevel(currentHeroID);
        HeroLevelInformation.Init(currentHeroID, level);
        HeroSkillGroupController.Init(currentHeroID);
        UpgradeNBuyGroupController.RefreshStatus();
        HeroActionAvatarGroupController.ShowSelectedHeroActionAvatar(currentHeroID);
        TryToShowPetInfor();
        SelectHeroButtonGroupController.Init();
        Runes.LoadEquipedRunes();
    }

    public void TryToShowPetInfor()
    {
        // Hidden first, because a hero whose pet is locked skips the branch below and the previous
        // hero's pet would stay on the spot.
        petActionAvatarGroupController.HideAll();
        if (ReadWriteDataHero.Instance.IsPetUnlocked(currentHeroID))
        {
            petActionAvatarGroupController.ShowSelectedPetActionAvatar(HeroParameter.Instance.GetPetID(currentHeroID));
        }
    }

    /// <summary>
    /// Unlocks the button without the effect and does nothing if the hero has no button.
    /// ShowUnlockEffect unlocks it too, so a caller needs only one of the two.
    /// </summary>
    public void ShowUnlock(int heroID) => SelectHeroButtonGroupController.ButtonOf(heroID)?.UnlockHero();

    public void ShowUnlockEffect(int heroID)
    {
        if (SelectHeroButtonGroupController.ButtonOf(heroID) is { } button)
        {
            // Moved before the trigger is set, so that the effect starts on this hero's button and
            // not where it last played.
            unlockedEffectAnimator.Node.Position = button.Node.Position;
            unlockedEffectAnimator.SetTrigger(EffectTrigger);
            button.UnlockHero();
        }
    }

    public void ShowLevelUpEffect() => levelUpAnimator.SetTrigger(EffectTrigger);

    public void ShowSelectedHeroImage(Node target) => selectedHeroImage.ShowOn(target);

    public void HideSelectedHeroImage() => selectedHeroImage.Node.SetActive(false);
}
