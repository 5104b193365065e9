using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>Plays an application without a window, through a player's input. Paths are those of <see cref="WidgetQuery"/>.</summary>
public class Driver(Application application)
{
    public const float FrameSeconds = 1f / 60f;

    private const int DragFrames = 8;
    private const int MostWheelTurns = 200;

    public Application App { get; protected set; } = application;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(FrameSeconds);
            AfterFrame();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Until(Func<bool> condition, float timeout = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeout)
            {
                throw new DriverException($"Still not true after {timeout} s: {what}");
            }

            Step();
        }
    }

    public bool IsShown(string path) => WidgetQuery.Matching(path).Count > 0;

    public bool CanClick(string path) => WidgetQuery.Matching(path).Exists(CanClick);

    public bool CanClick(Node node) => WidgetQuery.Aim(node, out _) is not null;

    /// <summary>The first active object at a path.</summary>
    public Node NodeAt(string path) => AllAt(path)[0];

    /// <summary>The text of the first label on or below the object, as the player reads it.</summary>
    public string Read(string path) =>
        NodeAt(path).GetInChildren<Label>()?.PlainText ?? throw new DriverException($"\"{path}\" shows no text.");

    /// <summary>Clicks the first widget at the path that the pointer can reach.</summary>
    public void Click(string path) => Tap(PointOf(path));

    public void Click(Node node) => Tap(PointOf(node));

    /// <summary>Waits for a widget to come within reach and to rest, as in a popup that is opening, and clicks it.</summary>
    public void ClickWhenReady(string path, float timeout = 10f)
    {
        Rect? last = null;
        for (int frames = 0; frames * FrameSeconds < timeout; frames++)
        {
            var box = WidgetQuery.Matching(path).Find(CanClick)?.Widget().ScreenRect;
            if (box is not null && box == last)
            {
                break;
            }

            last = box;
            Step();
        }

        Click(path);
    }

    /// <summary>Taps a point of the world, whatever lies over it.</summary>
    public void ClickWorld(Vector3 point) => Tap(MainView.ToScreen(point));

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        App.Input.MovePointer(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        if (!WidgetQuery.IsOnScreen(screenPoint))
        {
            throw new DriverException($"{screenPoint} is off the screen.");
        }

        App.Input.MovePointer(screenPoint);
        App.Input.PressPointer();
        Step();
    }

    public void Release()
    {
        App.Input.ReleasePointer();
        Step();
    }

    /// <summary>Drags between two screen points and rests before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= DragFrames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / DragFrames));
        }

        Step(2 * DragFrames);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is.</summary>
    public void Wheel(float notches)
    {
        App.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Turns the wheel over a widget's scroll view until the widget can be clicked.</summary>
    public void ScrollTo(string path)
    {
        var node = NodeAt(path);
        var view = node.GetInParents<ScrollView>() ?? throw new DriverException($"{node.Path} is in no scroll view.");
        var centre = view.Node.Widget().ScreenRect.Center;
        MoveTo(centre);
        for (int turns = 0; turns < MostWheelTurns && !CanClick(node); turns++)
        {
            var away = node.Widget().ScreenRect.Center - centre;
            Wheel(MathF.Sign(view.Vertical ? away.Y : -away.X));
        }
    }

    public void Escape() => Strike(Key.Escape);

    public void Strike(Key key)
    {
        App.Input.PressKey(key);
        Step();
        App.Input.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    /// <summary>The screen point at which a press reaches a widget.</summary>
    public Vector2 PointOf(string path)
    {
        var nodes = AllAt(path);
        return PointOf(nodes.Find(CanClick) ?? nodes[0]);
    }

    public Vector2 PointOf(Node node) =>
        WidgetQuery.Aim(node, out string obstacle) ?? throw new DriverException($"{node.Path} {obstacle}.");

    /// <summary>For a driver that watches every frame.</summary>
    protected virtual void AfterFrame() { }

    private static List<Node> AllAt(string path) =>
        WidgetQuery.Matching(path) is { Count: > 0 } nodes ? nodes : throw new DriverException($"Nothing named \"{path}\" is shown.");
}
