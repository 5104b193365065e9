using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using unsafe WireToEvent = delegate* unmanaged<nint, nint, byte*, int>;

namespace Lanternhold.Desktop;

/// <summary>
/// Every press and release of the left button on an X display. Raylib tells only how the button stands once a frame,
/// which loses a touchpad's tap, and any click during a slow frame.
/// </summary>
internal static unsafe class X11Clicks
{
    // From the X protocol's encoding of button events.
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int TypeBits = 0x7f;
    private const int ButtonOffset = 1;
    private const int PositionOffset = 24;
    private const int LeftButton = 1;

    private static readonly ConcurrentQueue<(bool Pressed, Vector2 Position)> Changes = new();
    private static WireToEvent decodePress;
    private static WireToEvent decodeRelease;

    /// <summary>Starts listening in on the open window's connection. On other systems it does nothing.</summary>
    public static void Watch()
    {
        if (LinuxLibrary.Find("libGL.so.1", "glXGetCurrentDisplay") is not { } getDisplay
            || LinuxLibrary.Find("libX11.so.6", "XESetWireToEvent") is not { } set)
        {
            return;
        }

        var display = ((delegate* unmanaged<nint>)getDisplay)();
        if (display != 0)
        {
            var setDecoder = (delegate* unmanaged<nint, int, WireToEvent, WireToEvent>)set;
            decodePress = setDecoder(display, ButtonPress, &Decode);
            decodeRelease = setDecoder(display, ButtonRelease, &Decode);
        }
    }

    /// <summary>The oldest change not yet taken, at its place in the window from the top left.</summary>
    public static bool TryTake(out (bool Pressed, Vector2 Position) change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        var pressed = (wire[0] & TypeBits) == ButtonPress;
        if (wire[ButtonOffset] == LeftButton)
        {
            var position = (short*)(wire + PositionOffset);
            Changes.Enqueue((pressed, new Vector2(position[0], position[1])));
        }

        return (pressed ? decodePress : decodeRelease)(display, decoded, wire);
    }
}
