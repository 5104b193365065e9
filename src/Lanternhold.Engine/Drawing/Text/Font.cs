namespace Lanternhold.Engine;

/// <summary>The game's three kinds of type.</summary>
public enum Font
{
    Text,

    /// <summary>Numbers, buttons, and bold words inside a text.</summary>
    Heavy,

    Title,
}
