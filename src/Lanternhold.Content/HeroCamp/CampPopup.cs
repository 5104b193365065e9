/*
 * Lays out the whole hero camp and connects its parts through one HeroCampPopupController. Build
 * first makes the boxes and the shared views, then lets the helper classes fill them while the
 * controller is being initialised. The gem counter and the picture of the hero's name are made
 * early because the offers and the statistics, which stand elsewhere, are handed them to update.
 * The close button comes last, since it calls the finished controller.
 */
using Lanternhold.HeroCamp;
using Lanternhold.HeroCamp.UltimateUpgrade;

namespace Lanternhold.Content;

/// <summary>The hero camp: the stage, the statistics and the skills side by side, over the roster.</summary>
internal static class CampPopup
{
    /// <summary>
    /// Stage, gap and statistics take 350 + 12 + 330 = 692 from the left, and the skills 416 from
    /// the right. With a second gap that makes 1120 of the popup's 1200, so a wider panel needs a
    /// narrower neighbour.
    /// </summary>
    private const float StageWidth = 350f;
    private const float StatsWidth = 330f;
    private const float SkillsWidth = 416f;
    private const float PanelHeight = 370f;
    private const float Gap = 12f;

    public static void Build(Node root)
    {
        var popup = root.AsPopup(1200, 560, Keyed("HERO_CAMP"));
        var main = popup.Body.Box("Main", Fill());
        var stage = CampStage.Add(main, TopLeft(StageWidth, PanelHeight));
        // The column's 370 is shared out from the top: statistics to 214, rune strip from 218 to
        // 302, offers from 306 to the bottom.
        var middle = main.Box("Middle", TopLeft(StatsWidth, PanelHeight, StageWidth + Gap));
        var strip = middle.Box("RuneStrip", Top(StatsWidth, 84, y: 218));
        var gems = popup.Window.Counter("CampGems", Icons.Gem, TopLeft(160, 50, 56, -10));
        var name = stage.Icon(null, Top(300, 50, y: 10), "HeroName");

        var camp = popup.Add(new HeroCampPopupController
        {
            Runes = RuneScreen.Add(root, popup.Window, strip),
            petActionAvatarGroupController = stage.FigureSpot<PetActionAvatarGroupController>("PetSpot", -96, 30, scale: 1.9f),
            HeroActionAvatarGroupController = stage.FigureSpot<HeroActionAvatarGroupController>("HeroSpot", 6, 52, scale: 3.3f),
            levelUpAnimator = stage.AddFlourish("LevelUpEffect", Center(380, 380, y: -20), HeroCampPopupController.EffectTrigger),
            HeroLevelInformation = CampStats.Add(middle, TopBand(214), name),
            UpgradeNBuyGroupController = CampOffers.Add(middle, BottomBand(64), gems.Label),
            HeroSkillGroupController = CampSkills.Add(main, TopRight(SkillsWidth, PanelHeight)),
            SelectHeroButtonGroupController = CampRoster.Add(main, BottomBand(CampRoster.ButtonSize)),
            selectedHeroImage = main.Marker("SelectedHero", CampRoster.ButtonSize, CampRoster.ButtonSize),
            unlockedEffectAnimator = main.AddFlourish("UnlockEffect", Center(200, 200), HeroCampPopupController.EffectTrigger),
            UltimateUpgradePopupController = root.Popup("PetPopup", 760, 440, NoticeId.Pet, PetPopup.Build),
        });
        AddPetButton(stage);
        popup.CloseButton(camp.CloseWithScaleAnimation);
    }

    private static void AddPetButton(Node stage)
    {
        // Far enough from the frame for a caption wider than the button ("Towarzysz", "Begleiter").
        var button = stage.RoundButton("Pet", Tone.Violet, CampStage.Art("paw"), BottomRight(66, 66, 22, 18));
        // The caption is 104 wide under a button of 66, so it sticks out 19 on either side. The
        // button stands 22 from the edge, which leaves 3 before the stage's mask would cut the
        // text.
        button.Node.Label(Style.LightSmall.OneLine, NoticeId.Pet, Bottom(104, 24, y: -13));
        button.Runs(new UltimateUpgradeButtonController());
    }
}
