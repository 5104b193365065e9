namespace Lanternhold.Playtest;

/// <summary>One kind of the monkey's input.</summary>
internal enum Gesture
{
    /// <summary>A click on a button, toggle, slider or text field that is shown and enabled.</summary>
    ClickControl,
    TapAnywhere,
    Drag,
    Wheel,
    Escape,

    /// <summary>Lets a few seconds pass without input.</summary>
    Pause,

    /// <summary>Typing, Enter, Backspace or pasting.</summary>
    Keys,
    ClockJump,

    /// <summary>The window is minimised and restored.</summary>
    Background,
    Resize,

    /// <summary>The game is closed and opened again later.</summary>
    Relaunch,
}
