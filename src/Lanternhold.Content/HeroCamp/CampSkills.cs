/*
 * Builds the skill cards, the description plate below them and the bottom line with reset, free
 * points and train. The views are made first, because the controllers and SkillButtonsFit are
 * handed references to them. HeroSkillGroupController ties the result together: it receives the
 * cards in order of skill id, the plate's labels, the selection marker, the points label and the
 * controllers of the two buttons.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The camp's skills panel.</summary>
internal static class CampSkills
{
    /// <summary>
    /// Cards stand 14 apart in the row, so four would take 4 × 92 + 3 × 14 = 410 of the 416 that
    /// CampPopup gives the panel.
    /// </summary>
    private const float SkillWidth = 92f;
    private const float SkillHeight = 108f;
    private const float PipSize = 23f;
    /// <summary>
    /// Two buttons and the points take 148 + 104 + 148 = 400 of the panel's 416, which leaves a gap
    /// of 8 on either side of the points.
    /// </summary>
    private const float ButtonWidth = 148f;
    private const float PointsWidth = 104f;

    /// <summary>The points' plate at its narrowest: room for the bolt and its number, which stands a little right of the middle.</summary>
    private const float LeastPoints = 80f;

    public static HeroSkillGroupController Add(Node parent, Placement place)
    {
        var panel = parent.Box("Skills", place);
        var row = panel.Row("SkillRow", TopBand(SkillHeight, y: 2), spacing: 14);
        // The plate begins 118 from the top, 8 below the cards, and ends 72 from the bottom, 8
        // above the buttons. A change to the height of either must be made here too.
        var information = AddInformation(panel.Plate("SkillInformation", Within(top: SkillHeight + 10, bottom: 72)));
        // Two buttons of one size about the points between them, but for a caption that needs more room than they leave.
        var reset = panel.Button("ResetSkills", Tone.Blue, NoticeId.Reset, BottomLeft(ButtonWidth, 64));
        var train = panel.Button("Train", Tone.Green, NoticeId.Train, BottomRight(ButtonWidth, 64));
        var points = panel.Inset("SkillPoints", Bottom(PointsWidth, 62, y: 2));
        var pointsCaption = points.Label(Style.Small.Sized(16).OneLine, NoticeId.SkillPoints, BottomBand(22, 4, 1), "Caption");
        // Gets the same constants as the placements above, so that the fitting starts from the
        // widths in which the controls were laid out.
        panel.Add(new SkillButtonsFit
        {
            reset = reset,
            train = train,
            points = points.Widget(),
            pointsCaption = pointsCaption,
            buttonWidth = ButtonWidth,
            pointsWidth = PointsWidth,
            leastPoints = LeastPoints,
        });

        return panel.Add(new HeroSkillGroupController
        {
            listAbilityItem = [.. Enumerable.Range(0, HeroSkillParameter.SkillsPerHero).Select(skillID => AddSkill(row, skillID))],
            HeroSkillInformation = information,
            selectedImage = panel.Marker("SelectedSkill", SkillWidth, SkillHeight),
            currentSkillPoint = points.Stat("FreePoints", Icons.Bolt, Style.Number.Sized(26), Top(70, 30, 4, 6)).Label,
            trainButtonController = train.Runs(new TrainButtonController { button = train }),
            resetButtonController = reset.Runs(new ResetButtonController { button = reset }),
        });
    }

    private static HeroSkill AddSkill(Node row, int skillID)
    {
        var card = row.Card($"Skill{skillID}", Sized(SkillWidth, SkillHeight));
        return card.AsButton().Runs(new HeroSkill
        {
            SkillID = skillID,
            skillIcon = card.Icon(null, Top(70, 70, y: 7)),
            skillPoints = [.. Enumerable.Range(0, ReadWriteDataHero.maxSkillLevel).Select(pip => AddPip(card, pip))],
            animator = card.AddFlourish("Trained", Center(170, 170, y: 12), HeroSkill.TrainedTrigger),
        });
    }

    private static Node AddPip(Node card, int index)
    {
        // Places pips around the middle one: indices 0, 1 and 2 give x of -23, 0 and 23. The row
        // is centred for three levels, so another maxSkillLevel needs another offset than 1.
        var socket = card.Icon(Icons.StarEmpty, Bottom(PipSize, PipSize, x: (index - 1) * PipSize, y: 9), "Socket");
        // Returns the filled star, not its socket, so that hiding the star uncovers the empty one
        // behind it.
        return socket.Node.Icon(Icons.Star, Fill(), "Star").Node;
    }

    /// <summary>
    /// Name and type share the top line: on a plate 416 wide the name runs from 18 to 300, just
    /// where the type begins. The description starts at 52, under both.
    /// </summary>
    private static HeroSkillInformation AddInformation(Node plate) => plate.Add(new HeroSkillInformation
    {
        skillName = plate.Label(Style.Title.Sized(25).In(Ink.Gold).Left, "", TopLeft(282, 38, 18, 10), "SkillName"),
        skillType = plate.Label(Style.Light.Sized(18).Right.OneLine, "", TopRight(98, 38, 18, 10), "SkillType"),
        skillDescription = plate.Label(Style.Light.Sized(20).TopLeft, "", Within(18, 52, 18, 12), "SkillDescription"),
    });
}
