using Lanternhold.Tutorial;

namespace Lanternhold.Content;

/// <summary>What a lesson lays over a scene: the shade with its hole, the hand, the speech bubble and the skip button.</summary>
internal static class TutorialOverlay
{
    private const float HandSize = 84f;
    private const float BubbleWidth = 460f;
    private const float BubbleHeight = 118f;

    /// <param name="standsAsideWhile">While this holds, such as a card over the battle, the lesson lifts its shade.</param>
    public static TutorialCoach Add<TPanel>(Node scene, Func<bool>? standsAsideWhile = null) where TPanel : TutorialPanel, new()
    {
        var canvas = scene.Canvas("Tutorial", CanvasOrder.Tutorial);
        var holder = canvas.Box("Coach", Fill());
        var panel = holder.AddChild("Panel").Add(new TPanel());
        var area = holder.Box("Lesson", Fill());
        Widget[] shade = [.. Enumerable.Range(0, 4).Select(side => area.Picture(Skin.Dim, Sized(10, 10), $"Shade{side}").TakingHits().Widget)];
        var hole = area.PictureButton("Spot", null, Sized(10, 10));
        hole.Face().TakesHits = true;

        var hand = area.Icon(Icons.Hand, Sized(HandSize, HandSize), "Hand");
        var bubble = area.Picture(Skin.Bubble, Sized(BubbleWidth, BubbleHeight), "Bubble");
        var text = bubble.Node.Label(Style.Body.Sized(22), "", Fill(18), "Text");
        var skip = area.Button("SkipTutorial", Tone.Wood, Keyed("TUTORIAL_SKIP"), Top(150, 52, y: 84), Icons.ArrowRight);
        skip.Runs(new SkipTutorialButtonController());
        return holder.Add(new TutorialCoach
        {
            area = area.Widget(),
            shade = shade,
            hand = hand.Widget,
            fingertip = new Vector2(-7f, 32f) * (HandSize / 64f),
            bubble = bubble.Widget,
            bubbleText = bubble.Node.Add(new TutorialDescriptionSetter { tutorialDescription = text }),
            holeButton = hole,
            skipButton = skip.Node,
            panel = panel,
            standsAsideWhile = standsAsideWhile,
        });
    }
}
