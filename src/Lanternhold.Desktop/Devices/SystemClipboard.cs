using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>The clipboard that the game shares with other programs.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
