/*
 * Gives widget tests a canvas, a driver and helpers to place and press things. The test framework
 * makes a new instance for each test, so these are not shared between tests.
 */
namespace Lanternhold.Engine.Tests;

/// <summary>A screen canvas to put widgets on, and a player to work them.</summary>
public abstract class WidgetTest : CoreTest
{
    protected WidgetTest()
    {
        Player = new Driver(App);
        Root = Node.Create("Canvas").Add(new Canvas()).Node;
    }

    protected Driver Player { get; }

    protected Node Root { get; }

    /// <summary>
    /// Anchors and pivot are all in the middle, so x and y measure from the parent's centre.
    /// </summary>
    protected static Placement At(float x, float y, float width = 100f, float height = 100f) =>
        new(Placement.Middle, Placement.Middle, Placement.Middle, new Vector2(x, y), new Vector2(width, height));

    protected static Vector2 OnScreen(float x, float y) => Screen.FromCanvas(new Vector2(x, y));

    /// <summary>
    /// The image is there to take hits; no sprite is set on it.
    /// </summary>
    protected static Node Clear(Node parent, string name, Placement place) =>
        parent.AddWidget(name, place, node => node.Add(new Image { TakesHits = true }));

    protected Button AddButton(Node parent, string name, Placement place)
    {
        var button = Clear(parent, name, place).Add(new Button());
        button.Clicked += Note(name);
        return button;
    }
}
