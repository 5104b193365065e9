namespace Lanternhold.Content;

/// <summary>The colour of a button or bar, which says what it does.</summary>
public enum Tone
{
    /// <summary>Goes on.</summary>
    Green,

    /// <summary>The other choice.</summary>
    Blue,

    /// <summary>Gives up.</summary>
    Red,

    /// <summary>Buys or collects.</summary>
    Gold,
    Violet,

    /// <summary>A quiet tool, such as pause or settings.</summary>
    Wood,

    /// <summary>A light ground for a picture.</summary>
    Paper,
}
