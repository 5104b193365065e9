namespace Lanternhold.Tests;

/// <summary>Typing into the developer tools' fields as a developer would: click, clear, type.</summary>
internal static class FieldEntry
{
    public static void Enter(this GameSession game, string field, string text)
    {
        game.Click(field);
        while (game.NodeAt(field).Require<TextField>().Text.Length > 0)
        {
            game.Strike(Key.Backspace);
        }

        game.Type(text);
    }
}
