/*
 * Builds the pet popup: the stage with the pet on the left, and its name, gift, condition and
 * unlock button on the right. The controller receives the views to fill, and it is returned so
 * that CampPopup can keep it. The unlock button has a controller of its own, which writes the
 * price.
 */
using Lanternhold.HeroCamp;
using Lanternhold.HeroCamp.UltimateUpgrade;

namespace Lanternhold.Content;

/// <summary>The popup in which a hero's pet is met and bought.</summary>
internal static class PetPopup
{
    private const float StageWidth = 300f;

    public static UltimateUpgradePopupController Build(PopupView popup)
    {
        var stage = CampStage.Add(popup.Body, Left(StageWidth, 338));
        var text = popup.Body.Box("About", Within(left: StageWidth + 20f));
        var unlock = text.PictureButton("UnlockPet", Skin.Button(Tone.Gold), BottomBand(64));
        // These margins match CampOffers.BesidePrice: AddGemPrice puts the gem up to 136 from the
        // right, so the caption has to stop at 140.
        unlock.Node.Label(Style.Button.OneLine, NoticeId.Unlock, Within(16, 4, 140, 12));
        var condition = LookedUp(() => string.Format(GameTools.GetLocalization("PET_CONDITION"), ReadWriteDataHero.TopLevelAsShown));
        // Stands from 68 to 114 above the bottom, between the button, which ends at 64, and the
        // gift's inset, which begins at 118.
        text.Label(Style.Small, condition, BottomBand(46, 68), "Condition");

        var controller = popup.Add(new UltimateUpgradePopupController
        {
            heroAvatars = [text.Picture(Skin.Slot, TopLeft(72, 72), "Frame").Node.Icon(null, Fill(7), "Portrait")],
            petName = text.Label(Style.Heading.Sized(28).Left.OneLine, "", Within(left: 84, bottom: 266), "PetName"),
            petDescription = text.Inset("Gift", Within(top: 82, bottom: 118)).Label(Style.Body, "", Fill(12), "PetDescription"),
            petActionAvatarGroupController = stage.FigureSpot<PetActionAvatarGroupController>("PetSpot", 0, 52, scale: 3.8f),
            effectUpgrade = stage.AddFlourish("PetEffect", Center(340, 340, y: -30)).Node,
            upgradeButtonController = unlock.Runs(new HeroCamp.UltimateUpgrade.UpgradeButtonController
            {
                upgradeValue = CampOffers.AddGemPrice(unlock).Amount,
            }),
        });
        popup.CloseButton(controller.Close);
        return controller;
    }
}
