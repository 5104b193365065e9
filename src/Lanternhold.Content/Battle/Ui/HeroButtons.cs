/*
 * Builds the templates for a hero's portrait and skill button and hands them, with a row for each
 * kind, to GameplayUIHeroManager. Both templates start from AddFace, which stacks the chosen glow,
 * ground, picture, cooldown, ring and flash and returns the parts that change. The portrait adds a
 * health bar and the skill a cancel mark, and each passes its parts to its own component, whose
 * OnClick the button calls.
 */
namespace Lanternhold.Content;

/// <summary>The heroes' corner of the HUD: for each a portrait over a health bar, and its skill at its shoulder.</summary>
internal static class HeroButtons
{
    private const float PortraitSize = 86;
    private const float SkillSize = 54;
    /// <summary>
    /// Both rows step by this, as their spacing is Pitch less the button's size: portraits start at
    /// 6, 136 and 266, skills at 83, 213 and 343. A skill thus overlaps its portrait, which ends at
    /// 92, by 9.
    /// </summary>
    private const float Pitch = 130;
    private const float BarWidth = 66;
    private const float CancelSize = 26;
    private const float CancelInward = 4;

    private static readonly Template Portrait = new("Hero Button", BuildPortrait);
    private static readonly Template Skill = new("Hero Skill Button", BuildSkill);

    public static void Add(Node hud) => hud.Box("Heroes", Fill()).Add(new GameplayUIHeroManager
    {
        heroIconOrigin = Portrait,
        heroIconParent = hud.Row("Portraits", BottomLeft(3 * Pitch, PortraitSize, 6, 18), Pitch - PortraitSize, alignment: 0),
        heroSkillIconOrigin = Skill,
        heroIconSkillParent = hud.Row("Hero Skills", BottomLeft(3 * Pitch, SkillSize, 83, 6), Pitch - SkillSize, alignment: 0),
        HeroCurrentLevelInformationPopup = UnitCards.AddHero(hud),
    });

    private static void BuildPortrait(Node node)
    {
        var face = AddFace(node, PortraitSize, Tone.Blue);
        var track = node.Picture(Skin.Track, Bottom(BarWidth + 6, 14, y: -13), "Health").Node;
        // The pivot is on the left edge, so a narrower bar loses its right end and stays put on
        // the left. The track is 6 wider than the bar, and the offset of 3 centres a full one.
        var fromLeft = Left(BarWidth, 8) with { Pivot = new Vector2(0, 0.5f), Position = new Vector2(3, 0) };
        var bar = track.Picture(Skin.Filling(Tone.Green), fromLeft);
        var portrait = node.Add(new SelectHero
        {
            button = face.Button,
            imageButton = face.Picture,
            imageCooldown = face.Cooldown,
            selectedImage = face.Glow,
            healthBar = bar.Widget,
            maxHealthBarValue = BarWidth,
        });
        face.Button.Clicked += portrait.OnClick;
    }

    private static void BuildSkill(Node node)
    {
        var face = AddFace(node, SkillSize, Tone.Wood);
        // Over the skill's own corner: further out it would lie on the next hero's portrait.
        var cancel = node.Picture(Skin.Round(Tone.Red), TopRight(CancelSize, CancelSize, CancelInward, -6), "Cancel").Node.Hidden();
        cancel.Icon(Icons.Close, Fill(7));
        var skill = node.Add(new SelectHeroSkill
        {
            button = face.Button,
            imageButton = face.Picture,
            imageCooldown = face.Cooldown,
            selectedImage = face.Glow,
            closeImage = cancel,
        });
        // The flash is tied to the end of the cooldown, and Flash sets it to full before fading,
        // so each call starts from the same brightness.
        skill.OnCooldownDone.Add(() => Flash(face.Flash));
        face.Button.Clicked += skill.OnClick;
    }

    private static Face AddFace(Node node, float size, Tone ground)
    {
        node.Widget().Placement = Sized(size, size);
        // Margins scale with the button: 0.09 of 86 insets the portrait by about 7.7, while the
        // negative share for the glow lets it reach about 13.8 beyond the edge.
        var inside = Fill(size * 0.09f);
        var glow = node.Picture(Resources.Sprite("Art/Battle/hero-chosen"), Fill(size * -0.16f), "Chosen").Node.Hidden();
        node.Picture(Skin.Round(ground), Fill(), "Ground");
        var picture = node.Picture(null, inside, "Face");
        // Has the picture's inset, so that it covers it exactly, and sweeps clockwise once it is
        // shown.
        var cooldown = node.Picture(null, inside, "Cooldown").Hidden();
        cooldown.Fill = ImageFill.Clockwise;
        node.Picture(Skin.Ring, Fill(), "Ring");
        var flash = node.Picture(Skin.Glow, Fill(size * -0.3f), "Flash");
        // Invisible through its alpha and not hidden, because Flash changes nothing but the alpha.
        flash.Alpha = 0;
        return new Face(node.AsButton(), picture, cooldown, glow, flash);
    }

    private static void Flash(Image flash)
    {
        flash.Alpha = 1;
        flash.TweenAlpha(0, 0.6f);
    }

    private sealed record Face(Button Button, Image Picture, Image Cooldown, Node Glow, Image Flash);
}
