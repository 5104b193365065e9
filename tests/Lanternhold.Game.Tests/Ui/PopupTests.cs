/*
 * Drives gameplay popups with simulated taps and waits, and checks what they did through the
 * journal inherited from UiTest. AddPopup builds a popup whose Listener writes one note per
 * callback; Expect compares the notes in order and empties the journal, so it covers only what
 * happened since the Expect before it. The queue test uses no Listener and journals the titles it
 * reads off the screen instead.
 */
using Lanternhold.Content;

namespace Lanternhold.Tests;

public sealed class PopupTests : UiTest
{
    private static readonly Vector2 Inside = new(640, 360);
    private static readonly Vector2 Outside = new(40, 360);

    [Fact]
    public void APopupHearsTapsButNotTheOneThatOpenedItNorAnyDuringATutorial()
    {
        var opener = Stage.Button("Opener", Tone.Green, "", Place.Left(100, 60));
        opener.OnClick(AddPopup().OpenWithScaleAnimation);
        // The journal must stay empty here: neither half of the click that opens the popup may
        // reach it as a tap outside.
        Game.Click("Opener");
        Expect("");

        // Down and up are judged separately, each by its own position, so one drag from Outside to
        // Inside gives "down-outside" and then "up-inside".
        Game.Drag(Outside, Inside);
        Game.Tap(Outside);
        Expect("down-outside up-inside down-outside up-outside");

        GameData.Instance.IsAnyTutorialPopupOpen = true;
        Game.Tap(Outside);
        Expect("");
    }

    [Fact]
    public void APopupAnimatesInAPausedGameAndClosingAnyClearsTheSharedFlag()
    {
        var (popup, other) = (AddPopup(), AddPopup());
        // At this scale a wait of 0.7 seconds gives scaled time almost no progress, so the content
        // reaches full size only if the animation ignores the scale.
        Time.Scale = 0.001f;
        other.OpenWithScaleAnimation();
        popup.OpenWithScaleAnimation();
        Game.Wait(0.7f);
        Assert.Equal((1f, 0.85738f), (popup.contentHolder!.LocalScale.X, popup.titleScaleHolder!.LocalScale.X));
        Assert.True(GameData.Instance.IsAnyPopupOpen);

        // The second close must not add a second "closed". The other popup is still open, yet the
        // flag falls: it is a plain switch, not a count of open popups.
        popup.CloseWithScaleAnimation();
        popup.CloseWithScaleAnimation();
        Game.Wait(0.2f);
        Expect("closed");
        Assert.False(popup.Node.ActiveSelf);
        Assert.False(GameData.Instance.IsAnyPopupOpen);
    }

    [Fact]
    public void APopupReopenedWhileItClosesStaysOpen()
    {
        var popup = AddPopup();
        popup.OpenWithScaleAnimation();
        Game.Wait(0.7f);
        popup.CloseWithScaleAnimation();
        // Two steps leave the close unfinished. The 0.7 seconds after reopening outlast a close,
        // so one that was still running would have hidden the node by the assertions.
        Game.Step(2);
        popup.OpenWithScaleAnimation();
        Game.Wait(0.7f);

        Assert.True(popup.Node.ActiveSelf);
        Assert.Equal(1f, popup.contentHolder!.LocalScale.X);
    }

    [Fact]
    public void QueuedPopupsShowOneAtATimeHighestFirstAndOutliveTheScene()
    {
        var queue = PriorityPopupManager.Instance;
        var arrivals = new[] { ("a", PopupPriorityEnum.Normal), ("", PopupPriorityEnum.Normal), ("c", PopupPriorityEnum.Highest) };
        foreach (var (title, priority) in arrivals)
        {
            var popup = queue.CreatePopup<RewardPriorityPopupController>(queue.rewardPopupPrefab, priority);
            popup.SetRewardData([new RewardItem(RewardType.Gem, 5, true)], title);
            popup.InitPriority(priority);
        }

        // The scene changes while rewards are still waiting, so the loop can read all the titles
        // only if the queue survives the load.
        Game.GoTo(SceneName.WorldMap);
        while (Game.IsShown("QueuedRewards"))
        {
            Assert.Single(WidgetQuery.Matching("QueuedRewards"));
            Journal.Add(Game.Read("QueuedRewards/Title"));
            Game.ClickWhenReady("QueuedRewards/Continue");
            Game.Wait(0.2f);
        }

        // The first arrival keeps its turn although a higher priority comes later; "c" then
        // overtakes the second Normal one.
        Expect("a c " + NoticeText.Of(NoticeId.RewardTitle));
        Assert.Empty(queue.popupParent.Children);
    }

    private Listener AddPopup() => Stage.Popup("Popup", 500, 300, "Title", popup => popup.Add(new Listener(Journal)));

    private sealed class Listener(List<string> journal) : GameplayPopupController
    {
        public override void OnClickOutsideDown() => journal.Add("down-outside");

        public override void OnClickOutsideUp() => journal.Add("up-outside");

        public override void OnClick() => journal.Add("up-inside");

        public override void OnCloseAnimationComplete() => journal.Add("closed");
    }
}
