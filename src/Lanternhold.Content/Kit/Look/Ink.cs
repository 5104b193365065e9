namespace Lanternhold.Content;

/// <summary>The colours of type.</summary>
public static class Ink
{
    public static Color Outline => Color.Hex(0x2b1a14);
    public static Color Brown => Color.Hex(0x5a3418);
    public static Color Faded => Color.Hex(0x84552a);
    public static Color Cream => Color.Hex(0xfff3cf);
    public static Color Gold => Color.Hex(0xffd84a);

    /// <summary>Good news on parchment.</summary>
    public static Color Green => Color.Hex(0x2f7a20);

    /// <summary>Bad news on parchment.</summary>
    public static Color Red => Color.Hex(0xb02a22);
}
