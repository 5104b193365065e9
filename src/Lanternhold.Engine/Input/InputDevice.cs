namespace Lanternhold.Engine;

/// <summary>Where a host reports the mouse and the keyboard. Reports wait in order and take effect as a frame begins.</summary>
public sealed class InputDevice
{
    private readonly Queue<Report> reports = new();
    private int pressedKeys;
    private int releasedKeys;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyPress,
        KeyRelease,
        Text,
    }

    /// <summary>Private to the application until a host puts the system's in its place.</summary>
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Off the screen until the pointer first moves.</summary>
    internal Vector2 Position { get; private set; } = -Vector2.One;

    internal Vector2 Delta { get; private set; }

    internal TouchPhase Phase { get; private set; }

    internal bool IsHeld => Phase is not (TouchPhase.None or TouchPhase.Ended);

    internal int PressFrame { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    /// <param name="screenPoint">Pixels from the bottom left of the game's part of the window.</param>
    public void MovePointer(Vector2 screenPoint) => reports.Enqueue(new Report(Kind.Move, screenPoint));

    public void PressPointer() => reports.Enqueue(new Report(Kind.Press));

    public void ReleasePointer() => reports.Enqueue(new Report(Kind.Release));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, new Vector2(0f, notches)));

    public void PressKey(Key key) => reports.Enqueue(new Report(Kind.KeyPress, Key: key));

    public void ReleaseKey(Key key) => reports.Enqueue(new Report(Kind.KeyRelease, Key: key));

    public void Type(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    internal bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    public bool WasReleased(Key key) => (releasedKeys & Bit(key)) != 0;

    internal void BeginFrame()
    {
        var before = Position;
        Phase = IsHeld ? TouchPhase.Stationary : TouchPhase.None;
        (Wheel, TypedText, pressedKeys, releasedKeys) = (0f, "", 0, 0);

        // A press or release ends the frame's share of reports, so even the quickest tap goes through every phase.
        while (Phase is not (TouchPhase.Began or TouchPhase.Ended) && pressedKeys == 0 && reports.TryDequeue(out var report))
        {
            Apply(report);
        }

        Delta = Phase == TouchPhase.Began ? Vector2.Zero : Position - before;
        if (Phase == TouchPhase.Stationary && Delta != Vector2.Zero)
        {
            Phase = TouchPhase.Moved;
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move: Position = report.Amount; break;
            case Kind.Press when !IsHeld: (Phase, PressFrame) = (TouchPhase.Began, Time.Frame); break;
            case Kind.Release when IsHeld: Phase = TouchPhase.Ended; break;
            case Kind.Wheel: Wheel += report.Amount.Y; break;
            case Kind.KeyPress: pressedKeys |= Bit(report.Key); break;
            case Kind.KeyRelease: releasedKeys |= Bit(report.Key); break;
            case Kind.Text: TypedText += report.Text; break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Amount = default, Key Key = default, string? Text = null);

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
