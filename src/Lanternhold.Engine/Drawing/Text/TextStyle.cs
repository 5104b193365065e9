namespace Lanternhold.Engine;

/// <summary>How a text is set. Lengths are in canvas units; the colour of the letters comes from whoever draws it.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public Font Font { get; init; }

    public float Size { get; init; } = 20;

    /// <summary>The text shrinks as far as this to fit its box; 0 keeps the size.</summary>
    public float MinSize { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wrap { get; init; } = true;

    /// <summary>
    /// Whether a paragraph whose last line would hold one word alone is set more evenly, as one in Chinese, Japanese or Korean always
    /// is when a letter or two are left over: "Use all / the keys" reads better than "Use all the / keys".
    /// </summary>
    public bool LeavesNoWordAlone { get; init; }

    /// <summary>From one line to the next, in multiples of the size.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>Off for what a player has typed, so that it shows as it stands.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text a shadow in the outline's colour falls.</summary>
    public float Shadow { get; init; }
}
