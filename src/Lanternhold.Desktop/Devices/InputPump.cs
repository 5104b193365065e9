/*
 * Polls Raylib once a frame and passes on changes to the engine's input device: mouse first, then
 * typed text, then keys. Fields remember what was last reported, so that a steady state sends
 * nothing. On X11 the clicks queued by X11Clicks are replayed before the polled state, which then
 * only settles what remains.
 */
using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine, once a frame.</summary>
internal sealed class InputPump
{
    private readonly Window window;
    private readonly InputDevice device;
    private Vector2 pointer;
    private bool buttonHeld;
    private bool escapeHeld;
    private bool shortcutWasHeld;

    public InputPump(Window window, InputDevice device)
    {
        this.window = window;
        this.device = device;
        device.Clipboard = new SystemClipboard();
        // Watch asks for the current OpenGL display, so the window must be open before a pump is
        // created.
        X11Clicks.Watch();
    }

    private static bool IsShortcutHeld => OperatingSystem.IsMacOS()
        ? Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper)
        : Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);

    public void Pump()
    {
        PumpMouse();
        PumpTyping();
        PumpKeys();
    }

    private void PumpMouse()
    {
        // A tap that begins and ends within one frame arrives as two changes, each at its own
        // place. The poll below then finds the button up, as already recorded, and reports nothing
        // twice.
        while (X11Clicks.TryTake(out var change))
        {
            MovePointer(change.Position);
            SetButton(change.Pressed);
        }

        MovePointer(Raylib.GetMousePosition());
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            device.TurnWheel(notches);
        }
    }

    private void MovePointer(Vector2 windowPoint)
    {
        var point = window.ToScreenPoint(windowPoint);
        if (point != pointer)
        {
            pointer = point;
            device.MovePointer(point);
        }
    }

    private void SetButton(bool held)
    {
        if (held && !buttonHeld)
        {
            device.PressPointer();
        }
        else if (!held && buttonHeld)
        {
            device.ReleasePointer();
        }

        buttonHeld = held;
    }

    private void PumpTyping()
    {
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            // A code point above U+FFFF becomes a string of two chars, so Type has to accept more
            // than one.
            device.Type(char.ConvertFromUtf32(codePoint));
        }
    }

    private void PumpKeys()
    {
        // The queue also holds keys that went down and up again within the frame, and the modifier may be up again too.
        var shortcut = shortcutWasHeld || IsShortcutHeld;
        // Stored after the line above has read the old value: if Ctrl was held last frame and is
        // up by now, a V still in the queue pastes.
        shortcutWasHeld = IsShortcutHeld;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            shortcut |= key is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            OnKeyPressed(key, shortcut);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Tap(Key.Backspace);
        }

        // Escape alone is reported as held; other keys are tapped. This check follows the queue,
        // so an Escape pressed and let go within one frame is still pressed first and released
        // second.
        if (escapeHeld && !Raylib.IsKeyDown(KeyboardKey.Escape))
        {
            escapeHeld = false;
            device.ReleaseKey(Key.Escape);
        }
    }

    private void OnKeyPressed(KeyboardKey key, bool shortcut)
    {
        switch (key)
        {
            case KeyboardKey.Escape:
                escapeHeld = true;
                device.PressKey(Key.Escape);
                break;
            case KeyboardKey.Enter or KeyboardKey.KpEnter:
                Tap(Key.Enter);
                break;
            case KeyboardKey.Backspace:
                Tap(Key.Backspace);
                break;
            case KeyboardKey.V when shortcut:
                Tap(Key.Paste);
                break;
            case KeyboardKey.F11:
                window.ToggleFullScreen();
                break;
        }
    }

    private void Tap(Key key)
    {
        device.PressKey(key);
        device.ReleaseKey(key);
    }
}
