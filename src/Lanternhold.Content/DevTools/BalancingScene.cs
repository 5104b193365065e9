/*
 * Lays out a developer window for editing the waves of a map and the enemy formations. Build makes
 * two cards with their bars and tracks, then creates the BalanceUIManager with references to the
 * controls, and last connects the buttons to its methods. The manager has to exist before the
 * buttons are wired, because the click handlers are its own methods. Three timelines share one
 * icon template and are drawn from an origin on the tracks.
 */
using Lanternhold.DevTools;

namespace Lanternhold.Content;

/// <summary>The wave balancing tool's window: a map's lines above, the formations below.</summary>
public static class BalancingScene
{
    /// <summary>
    /// DeveloperMenu registers the scene and opens it by this name.
    /// </summary>
    public const string Name = "WaveBalancing";

    private static readonly Template EnemyIcon = new("BalanceMonsterDemo", node =>
    {
        node.Widget().Placement = Center(44, 44);
        // The inner Add runs first, so the image is already on the icon's node when the component
        // that refers to it is added.
        node.Add(new BalanceMonsterDemo { monster = node.Add(new Image { KeepsAspect = true, TakesHits = true }) });
    });

    public static void Build(Node scene)
    {
        var canvas = DeveloperMenu.Stage(scene);
        // The first card spans 6 to 312 from the top and the second starts at 318, which leaves a
        // gap of 6. Changing one height means moving the other card.
        var (lines, forms) = (canvas.Card("Lines", Top(1260, 306, y: 6)), canvas.Card("Formations", Top(1260, 246, y: 318)));
        var (pick, edit, shape) = (Bar(lines, 12), Bar(lines, 66), Bar(forms, 12));
        var (lineTrack, formTrack) = (Track(lines), Track(forms));
        // The initializer runs from top to bottom and creates the controls as it goes, so the
        // order of these assignments is also the order in which fields are added to a bar. Moving
        // a line here can move its field on the screen.
        var tool = canvas.Add(new BalanceUIManager
        {
            mapInput = pick.NumberField("Map"),
            lineInput = pick.NumberField("Line"),
            lineRangeText = pick.Label(Style.Small, "", Sized(70, 44), "Range"),
            monsterIdInput = edit.NumberField("Enemy"),
            lineDelayInput = edit.NumberField("Seconds"),
            startGateInput = edit.NumberField("Gate"),
            minDiffInput = edit.NumberField("Level"),
            lineDataText = lines.Label(Style.Small.Left, "", Top(1210, 50, y: 116), "LineData"),
            showOtherEnemyToggle = lines.Toggle("Others", "Show other lines", TopRight(260, 44, 16, 66)),
            otherlineEnemies = Origin(lineTrack).Add(new BalanceTimeLine { sample = EnemyIcon, alpha = 0.4f, randYRange = 0.325f }),
            lineEnemies = Origin(lineTrack).Add(new BalanceTimeLine { sample = EnemyIcon }),
            formationInput = shape.NumberField("Formation"),
            formationInfoText = forms.Label(Style.Small.Left, "", Top(1210, 36, y: 64), "FormationData"),
            formEnemies = Origin(formTrack).Add(new BalanceTimeLine { sample = EnemyIcon, isEditable = true }),
            addFormationToMapPopup = AddPopup(canvas),
        });
        // The toggle's new value is dropped, since the handler takes no argument.
        tool.showOtherEnemyToggle.Changed += _ => tool.OnShowOtherEnemyBtnClicked();
        pick.ToolButtons(100, ("Load", tool.OnLoadMapLineBtnClicked), ("Back", tool.OnPrevLineBtnClicked), ("Next", tool.OnNextLineBtnClicked));
        edit.ToolButtons(100, ("Set", tool.OnModifyLineData_SetBtnClicked), ("Delete", tool.OnDeleteLine));
        shape.ToolButtons(84, ("Load", tool.OnLoadFormationBtnClicked), ("Back", tool.OnPrevFormBtnClicked), ("Next", tool.OnNextFormBtnClicked));
        shape.ToolButtons(
            136,
            ("New", tool.OnCreateNewFormationClicked),
            ("Add enemy", tool.OnAddNewMonsterToCurFormation),
            ("Keep moves", tool.OnSaveFormationModification),
            ("Keep as new", tool.OnSaveAsNewFormationBtnClicked),
            ("Add to map", tool.OnAddFormationToCurMap));
        lines.Button("Save", Tone.Green, "Save tables", TopRight(200, 48, 20, 12)).OnClick(tool.OnPushBtnClicked);
    }

    private static Node Bar(Node card, float y) => card.Row("Bar", TopLeft(1000, 46, 20, y), spacing: 8, alignment: 0f);

    /// <summary>
    /// Makes the strip and writes a time mark every five seconds, from 0s to 35s; 40 is excluded by
    /// the loop.
    /// </summary>
    private static Node Track(Node card)
    {
        var track = card.Inset("Track", Bottom(1236, 124, y: 12));
        for (int second = 0; second < 40; second += 5)
        {
            // Seconds become world units and then canvas pixels, using the timeline's own scale so
            // that the marks follow it if it changes.
            float x = second * BalanceTimeLine.secondToUnit * Sprite.PixelsPerUnit;
            track.Label(Style.Small, $"{second}s", BottomLeft(48, 20, x, 2));
        }

        return track;
    }

    /// <summary>
    /// A box without size that the timelines hang from. Its 24 from the left is half the width of a
    /// 48 wide time mark, which puts second zero at the middle of the 0s mark.
    /// </summary>
    private static Node Origin(Node track) => track.Box("Origin", Left(0, 0, 24, 8));

    private static BalanceAddFormationPopup AddPopup(Node canvas) => canvas.Popup("AddFormation", 820, 300, "Add to map", popup =>
    {
        // Both buttons are 350 wide and sit 185 to either side of the middle, leaving 20 between
        // them. They start without captions, and their labels are handed to the popup component.
        var toCurrent = popup.Body.Button("ToCurrent", Tone.Blue, "", Bottom(350, 54, -185));
        var asNew = popup.Body.Button("AsNew", Tone.Green, "", Bottom(350, 54, 185));
        var fields = popup.Body.Row("Fields", Top(720, 46, y: 20), spacing: 8);
        var add = popup.Add(new BalanceAddFormationPopup
        {
            enemyIdInput = fields.NumberField("Enemy"),
            delayInput = fields.NumberField("Seconds"),
            gateInput = fields.NumberField("Gate"),
            minDiffInput = fields.NumberField("Level"),
            addToCurBtn = toCurrent.Node,
            addToCurWaveText = toCurrent.Label(),
            addnewWaveText = asNew.Label(),
        });
        toCurrent.OnClick(add.OnAddToCurWaveBtnClicked);
        asNew.OnClick(add.OnAddNewWaveBtnClicked);
        popup.CloseButton(add.OnCloseBtnClicked);
        return add;
    });
}
