/*
 * Checks the places and sizes that layout gives widgets, and the tint and grey that reach the
 * composed frame. A test builds widgets under Root, takes steps so that layout runs, then reads
 * the results. Changes to text or window size need another step before they show.
 */
namespace Lanternhold.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void AWidgetKeepsItsDistanceFromItsAnchorWhenTheWindowChangesEvenAfterATweenMovedIt()
    {
        var corner = Root.AddWidget("Corner", At(-50, -50) with { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        corner.TweenLocalMoveY(210, 0.1f);
        Step(10);
        Screen.Resize(1024, 768);
        Step();

        // The tween ends at local Y 210, which is 150 below the top edge at 360, and that distance
        // becomes the new offset. After the resize the canvas is 1280 by 960, so the corner lies
        // at 640 - 50 = 590 and 480 - 150 = 330.
        Assert.Equal(new Vector2(-50, -150), corner.Widget().AnchoredPosition);
        Assert.Equal(new Vector2(590, 330), corner.LocalPosition.XY());
    }

    [Theory]
    [InlineData(false, "-110,0 0,0 110,0")]
    [InlineData(true, "-55,55 55,55 -55,-55")]
    public void ListsAndGridsSkipInactiveChildren(bool isGrid, string places)
    {
        var group = Root.AddWidget("Group", At(0, 0, 250, 250));
        group.Add<Layout>(isGrid ? new GridLayout { CellSize = new Vector2(100), Spacing = 10 } : new ListLayout { Spacing = 10 });
        for (int i = 0; i < 4; i++)
        {
            group.AddWidget("Member", At(0, 0)).SetActive(i != 1);
        }

        Step();
        Journal.AddRange(group.Children.Where(child => child.ActiveSelf)
            .Select(child => $"{child.LocalPosition.X},{child.LocalPosition.Y}"));
        Expect(places);
    }

    [Fact]
    public void AFittedLabelGrowsWithItsText()
    {
        var label = Root.AddWidget("Text", At(0, 0, 120, 10)).Add(new Label { Text = "One" });
        label.Node.Add(new TextFitter());
        Step();
        float oneLine = label.Widget.Size.Y;
        label.Text = "Words enough to need several lines";
        Step();

        Assert.True(label.Widget.Size.Y > 2 * oneLine);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void GroupAlphaAndALockedButtonsGreyReachThePictureButNotTheImage()
    {
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        var button = AddButton(Root, "A", At(0, 0));
        var image = button.Node.Require<Image>();
        (image.Sprite, image.Alpha, button.Interactable) = (Brushes.Solid, 0.5f, false);
        Step();

        var style = Assert.Single(new FrameComposer().Compose().Commands.ToArray()).Style;

        // The group's 0.5 times the image's 0.5 gives 0.25. Both effects are worked out for the
        // picture, so the image's own values must stay as they were set.
        Assert.Equal((0.25f, 1f), (style.Tint.A, style.Grey));
        Assert.Equal((0.5f, 0f), (image.Alpha, image.Grey));
    }
}
