/*
 * Maps the interface's pictures to sprites under Art/Ui/. Plain pictures have fixed names, while
 * buttons, discs and bar fillings add a tone to a prefix. All of them end in Load, which Icons
 * uses too, and which throws rather than return null.
 */
namespace Lanternhold.Content;

/// <summary>The frames, plates and ornaments that the kit is made of. Those with a rim stretch to any size.</summary>
public static class Skin
{
    public static Sprite Backdrop => Load("backdrop");
    public static Sprite Badge => Load("badge");
    public static Sprite Bubble => Load("bubble");
    public static Sprite Card => Load("card");
    public static Sprite Disc => Load("disc");
    public static Sprite Dim => Load("dim");
    public static Sprite Divider => Load("divider");
    public static Sprite Field => Load("field");
    public static Sprite Glow => Load("glow");
    public static Sprite Inset => Load("inset");
    public static Sprite Knob => Load("knob");
    public static Sprite Panel => Load("panel");
    public static Sprite PanelDark => Load("panel_dark");
    public static Sprite Plate => Load("plate");
    public static Sprite Rays => Load("rays");
    public static Sprite Ribbon => Load("ribbon");
    public static Sprite Ring => Load("ring");
    public static Sprite Selection => Load("selection");
    public static Sprite Shade => Load("shade");
    public static Sprite Slot => Load("slot");
    public static Sprite Spinner => Load("spinner");
    public static Sprite Spotlight => Load("spotlight");
    public static Sprite Tab => Load("tab");
    public static Sprite TabSelected => Load("tab_selected");
    public static Sprite Track => Load("track");

    /// <summary>
    /// Tone.Green gives button_green. A tone without such a picture throws when it is asked for.
    /// </summary>
    public static Sprite Button(Tone tone) => Load("button_" + NameOf(tone));

    public static Sprite Round(Tone tone) => Load("round_" + NameOf(tone));

    /// <summary>The filling of a bar.</summary>
    public static Sprite Filling(Tone tone) => Load("fill_" + NameOf(tone));

    /// <summary>
    /// The exception carries the name without the Art/Ui/ prefix.
    /// </summary>
    internal static Sprite Load(string name) =>
        Resources.Sprite("Art/Ui/" + name) ?? throw new FileNotFoundException($"The interface has no picture \"{name}\".");

    /// <summary>
    /// Picture names follow the enum's member names, so renaming a Tone means renaming its
    /// pictures. The invariant form keeps them the same under every system language.
    /// </summary>
    private static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
