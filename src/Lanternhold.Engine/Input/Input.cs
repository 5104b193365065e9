namespace Lanternhold.Engine;

/// <summary>What the player does in this frame. Widgets consume none of it.</summary>
public static class Input
{
    public static TouchPhase Phase => IsHidden ? TouchPhase.None : Device.Phase;

    /// <summary>True in the frame of the press.</summary>
    public static bool PointerDown => Phase == TouchPhase.Began;

    /// <summary>True in the frame of the release.</summary>
    public static bool PointerUp => Phase == TouchPhase.Ended;

    public static bool PointerHeld => !IsHidden && Device.IsHeld;

    /// <summary>The pointer is one touch from its press to its release frame, both included.</summary>
    public static int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Device.Position;

    /// <summary>Screen pixels moved since the last frame.</summary>
    public static Vector2 PointerDelta => Device.Delta;

    /// <summary>The point of the world under the pointer.</summary>
    public static Vector3 PointerInWorld => MainView.ToWorld(PointerPosition);

    /// <summary>The frame in which the latest press began.</summary>
    public static int PressFrame => Device.PressFrame;

    /// <summary>True when an image that takes hits lay under the pointer as the frame began, before any click changed the screen.</summary>
    public static bool IsPointerOverWidget => Application.Current.Pointer.Hit is not null;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => IsHidden ? 0f : Device.Wheel;

    /// <summary>True in the frame in which Escape is released.</summary>
    public static bool BackKey => !IsHidden && Device.WasReleased(Key.Escape);

    public static string TypedText => Device.TypedText;

    public static string Clipboard
    {
        get => Device.Clipboard.Text;
        set => Device.Clipboard.Text = value;
    }

    // A covered game polls nothing; only the widgets of the cover, which lie on top, still get their clicks.
    private static bool IsHidden => Application.Current is { IsCovered: true, Pointer.IsDispatching: false };

    private static InputDevice Device => Application.Current.Input;

    public static bool KeyDown(Key key) => Device.WasPressed(key);
}
