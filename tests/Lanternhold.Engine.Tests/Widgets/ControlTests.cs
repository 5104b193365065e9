/*
 * Drives lists, toggles, sliders and text fields through simulated input and checks both their
 * state and the events they raise. Positions are canvas units from the middle, turned into screen
 * points by OnScreen. The journal collects clicks and changes, so an empty Expect proves that a
 * gesture triggered nothing.
 */
namespace Lanternhold.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndStopsAtItsEnd()
    {
        var list = AddList();
        Player.Drag(OnScreen(0, -100), OnScreen(0, 50));
        Assert.Equal(150, list.Offset.Y, tolerance: 1);
        Player.Wheel(-100);
        // Ten items of 100 in a view of 300 leave 1000 - 300 = 700 to scroll, where the oversized
        // wheel turn stops.
        Assert.Equal(700, list.Offset.Y, tolerance: 0.01);
        Expect("");

        list.Enabled = false;
        Player.Wheel(3);
        Assert.Equal(700, list.Offset.Y, tolerance: 0.01);
    }

    [Fact]
    public void WhatTheMaskHidesCannotBeClickedUntilItIsScrolledIntoView()
    {
        AddList();
        // The view ends at y = -150, so this point lies on Item3, outside the mask.
        Player.Tap(OnScreen(0, -200));
        Expect("");
        Player.ScrollTo("Item8");
        Player.Click("List/Item8");
        Expect("Item8");
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        foreach (var (name, x) in new[] { ("A", 0f), ("B", 200f) })
        {
            var toggle = Clear(Root, name, At(x, 0)).Add(new Toggle { Group = group, IsOn = name == "A" });
            toggle.Changed += isOn => Journal.Add($"{name}:{isOn}");
        }

        Player.Click("B");
        // Clicking the toggle that is on changes nothing, so the group is not left with all off
        // and no second event comes.
        Player.Click("B");
        Expect("A:False B:True");
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnd()
    {
        var slider = Clear(Root, "Slider", At(0, 0, 400, 40)).Add(new Slider { Max = 4, WholeNumbers = true });
        slider.Changed += value => Journal.Add($"{value}");
        // The track runs from -200 to 200: x = 10 gives 210 / 400 × 4 = 2.1, rounded to 2. Past
        // the right end the value stays at 4, and leaving the track's height does not stop the
        // drag.
        Player.Drag(OnScreen(10, 0), OnScreen(500, 200));
        Expect("2 3 4");
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyWhileItHasFocusAndKeepsWholeLettersWithinItsLimit()
    {
        var node = Clear(Root, "Field", At(0, 0, 300, 50));
        var field = node.Add(new TextField { Label = node.AddWidget("Text", Placement.Stretched).Add(new Label()), CharacterLimit = 5 });
        field.EditEnded += Journal.Add;

        Player.Type("early");
        Player.Click("Field");
        // The last letter takes two UTF-16 units, and one Backspace must remove both, leaving
        // "ab".
        Player.Type("ab\U00020BB7");
        Player.Strike(Key.Backspace);
        Input.Clipboard = "c\ndefgh";
        // The line break is dropped and the limit of 5 cuts the paste, giving "abcde"; Backspace
        // makes it "abcd".
        Player.Strike(Key.Paste);
        Player.Strike(Key.Backspace);
        Player.Tap(OnScreen(0, 200));
        Player.Type("late");

        Assert.Equal("abcd", Player.Read("Field"));
        Expect("abcd");
    }

    private ScrollView AddList()
    {
        var view = Clear(Root, "List", At(0, 0, 200, 300));
        view.Add(new Mask());
        // Spans the view's top edge; the list layout gives it its height from the items.
        var content = view.AddWidget("Content", new Placement(Vector2.UnitY, Vector2.One, Vector2.UnitY, default, default));
        content.Add(new ListLayout { IsVertical = true, FitsContent = true });
        for (int i = 0; i < 10; i++)
        {
            AddButton(content, $"Item{i}", At(0, 0));
        }

        var list = view.Add(new ScrollView { Content = content.Widget() });
        // Runs the layout, so items have their places before a test points at them.
        Step();
        return list;
    }
}
