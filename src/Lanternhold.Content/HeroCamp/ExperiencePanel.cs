using Lanternhold.HeroLevelUp;

namespace Lanternhold.Content;

/// <summary>The heroes of a won battle side by side, each over an experience bar.</summary>
internal static class ExperiencePanel
{
    /// <remarks>
    /// The panel holds what it shows within its edges, so that a level-up's burst shines across the panel and its sparkles
    /// never rise over the writing above it, such as the stage's name; the sparkles stop short of the edges, whole, and each
    /// hero's stay within its own room, clear of the stars of the hero beside it.
    /// </remarks>
    public static HeroesLevelUpItemGroupController AddTo(Node panel)
    {
        panel.Add(new Mask());
        return panel.Add(new HeroesLevelUpItemGroupController
        {
            listHeroItemsParent = panel.Row("Row", Fill(), spacing: 10),
            heroLevelUpItemPrefabs = new Template("HeroExperience", BuildHero),
        });
    }

    /// <summary>The band over a portrait that its "Level up!" plate takes, so that the plate covers no frame or level.</summary>
    private const float BannerRoom = 32;

    private const float BannerHeight = 30;

    private const float Height = BannerRoom + 154;

    /// <summary>The height of the panel that the victory popup gives the heroes, who stand centred in it.</summary>
    public const float PanelHeight = Height + 16;

    private static void BuildHero(Node root)
    {
        root.Widget().Placement = Sized(184, Height);

        // The burst shines out from behind the portrait, so that the hero stays in sight while it plays.
        var burst = root.Box("Behind", Top(118, 118, y: BannerRoom)).Hidden();
        burst.AddFlourish("Burst", Center(240, 240), room: root);
        var frame = root.Picture(Skin.Slot, Top(118, 118, y: BannerRoom), "Frame").Node;
        var portrait = frame.Icon(null, Fill(8), "Portrait");
        var medal = frame.Picture(Skin.Round(Tone.Blue), BottomRight(48, 48, -20, -2), "Medal").Node;
        var bar = ExpBar.Add(root, Bottom(ExpBar.Width, ExpBar.Height, y: 2));

        var effect = frame.Box("LevelUpEffect", Fill()).Hidden();
        effect.Add(new SoundOnShow("upgrade"));
        root.Add(new Idling((_, _) => burst.SetActive(effect.ActiveSelf)));
        // Wider than the portrait, within the hero's room, as "Niveau supérieur !" needs; in the band above the frame.
        var banner = effect.Plate("Banner", Top(160, BannerHeight, y: -BannerRoom));
        banner.Label(Style.LightSmall.In(Ink.Gold).OneLine, Keyed("HERO_LEVEL_UP"), Fill(3));
        banner.Add(new Entrance());

        root.Add(new HeroLevelUpItem
        {
            avatar = portrait,
            levelText = medal.Label(Style.Number.OneLine, "", Within(bottom: 2), "HeroLevel"),
            expBar = bar,
            minExpBarValue = ExpBar.Empty,
            maxExpBarValue = ExpBar.Full,
            levelUpEffect = effect,
        });
    }
}
