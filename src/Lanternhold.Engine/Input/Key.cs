namespace Lanternhold.Engine;

/// <summary>The keys that the game listens to. The host reports a held key's repeats as further presses.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}
