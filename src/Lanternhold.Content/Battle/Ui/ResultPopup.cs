/*
 * Builds the end-of-battle screen under one root: a victory sheet and a defeat sheet in a shared
 * content holder, with an EndGamePopupController that receives both. AddSheet supplies the frame
 * and Restart button common to the two, and Build and AddDefeat add what differs. The victory
 * parts are made first because the controller takes them as references, and its own click handler
 * is attached last. Stars are built hidden, and each carries the animation and sound for its
 * appearance.
 */
using Lanternhold.Gameplay.EndGame;

namespace Lanternhold.Content;

/// <summary>The victory and the defeat of a campaign battle.</summary>
internal static class ResultPopup
{
    private const float StarSeconds = 0.45f;

    public static void Build(Node root)
    {
        root.Widget().Placement = Fill();
        root.Backdrop();
        var content = root.Box("Content", Fill());
        var victory = AddSheet(content, "Victory", 680, 502, NoticeId.Victory, y: -50);
        var onward = victory.Button("Continue", Tone.Green, NoticeId.Continue, 220);
        var mapName = victory.Body.Label(Style.Heading.OneLine, "", TopBand(36, y: 0), "MapName");
        var experience = ExperiencePanel.AddTo(victory.Body.Inset("Heroes", TopBand(ExperiencePanel.PanelHeight, y: 42)));
        // Runs after both Restart and Continue exist, so either way out of the victory sheet
        // reaches the experience panel. A button added below this loop would miss the handler.
        foreach (var wayOut in victory.Buttons.GetAllInChildren<Button>(includeInactive: true))
        {
            wayOut.OnClick(experience.DisplayExpBarAfterCalculating);
        }


        var controller = root.Add(new EndGamePopupController
        {
            contentHolder = content,
            victoryGroup = victory.Root,
            heroesLevelUpItemGroupController = experience,
            defeatGroup = AddDefeat(content),
            EndGameRewardPopupController = ChestPopup.Add(root),
            restartAfterVictory = victory.Buttons.Child("Restart")!,
            listStar = AddStars(victory.Root),
            gemAmountText = victory.Body.Counter("Gems", Icons.Gem, Bottom(170, 52, x: -96, y: 6)).Label,
            livesText = victory.Body.Counter("LivesKept", Icons.Heart, Bottom(170, 52, x: 96, y: 6)).Label,
            mapNameText = mapName,
        });
        // Attached here because the controller exists only once its initializer has run.
        onward.OnClick(controller.TryInitEndGameRewardPopup);
    }

    private static PopupView AddSheet(Node content, string name, float width, float height, Caption title, float y) =>
        content.Popup(name, width, height, title, sheet =>
        {
            // Build already places one backdrop on the root for both sheets, so the sheet's own is
            // hidden.
            sheet.Backdrop.Hidden();
            sheet.Root.Widget().AnchoredPosition = new Vector2(0f, y);
            sheet.Button("Restart", Tone.Blue, NoticeId.Restart, 220).Runs(new RestartButtonController());
            return sheet;
        });

    private static Node AddDefeat(Node content)
    {
        var defeat = AddSheet(content, "Defeat", 620, 340, NoticeId.Defeat, y: 0);
        defeat.Button("Continue", Tone.Green, NoticeId.Continue, 220).Runs(new ContinueButtonController());
        var inset = defeat.Body.Inset("Advice", Fill(4));
        inset.Icon(Resources.Sprite("Art/Battle/lantern-out"), Left(130, 130, x: 16));
        inset.Label(Style.Body.Left, Keyed("DEFEAT_ADVICE"), Within(160, 10, 18, 10));
        return defeat.Root;
    }

    private static Node[] AddStars(Node victory)
    {
        var crown = victory.Box("Stars", Top(360, 130, y: -112));
        crown.SiblingIndex = 0;
        crown.Picture(Skin.Glow, Center(520, 300, y: -20), "Glow").Alpha = 0.45f;
        return [AddStar(crown, side: -1), AddStar(crown, side: 0), AddStar(crown, side: 1)];
    }

    private static Node AddStar(Node crown, int side)
    {
        // The middle star is 124 wide and sits at y 4. Side -1 gives a 96-wide star at x -112, y
        // -16, turned by 16, and side 1 mirrors it.
        float size = side == 0 ? 124 : 96;
        var socket = crown.Icon(Icons.StarEmpty, Center(size, size, side * 112, side == 0 ? 4 : -16), "Socket").Node;
        socket.LocalRotation = -16 * side;

        var star = socket.Icon(Icons.Star, Fill(), "Star").Node.Hidden();
        star.LocalScale = Vector3.Zero;
        star.Add(new Animator().Define(Clip.Idle, StarSeconds, Land, ClipEnd.Hold));
        star.Add(new SoundOnShow("star"));
        return star;

        void Land(float progress)
        {
            // At progress 0 the scale is 0 and the turn 72; at 1 the sine term is gone, leaving
            // scale 1 and no turn, which ClipEnd.Hold keeps. Halfway, the sine adds 0.5 to the
            // scale.
            star.LocalScale = new Vector3(Ease.OutBack.Apply(progress) + (0.5f * MathF.Sin(progress * MathF.PI)));
            star.LocalRotation = 72f * (1f - Ease.OutQuad.Apply(progress));
        }
    }
}
