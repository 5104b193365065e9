/*
 * Resolves a drawing's name to a sprite by trying folders in order, and maps some names to the
 * light they cast. The two lookups are independent: LightOf goes by name alone, whatever folder
 * the drawing came from, and returns null for a name that does not shine.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Finds the drawings in Art/Lands by name, and knows which of them shine.</summary>
internal static class PropArt
{
    /// <summary>
    /// LightPainter uses these at full strength in halos but mixes them half with white where they
    /// light the ground.
    /// </summary>
    private static readonly SKColor Flame = Pigments.Rgb(0xffc866);
    private static readonly SKColor Frost = Pigments.Rgb(0x8ce4ff);
    private static readonly SKColor Witchfire = Pigments.Rgb(0x9cf08c);

    /// <summary>The land's own drawing of that name, else a common one, else another land's.</summary>
    public static Sprite Find(string name, Land land)
    {
        // The order is the preference: "rock" for Rimefell tries Art/Lands/Rimefell/rock, then
        // Art/Lands/Common/rock, then Art/World/rock, then each land in turn. The search stops at
        // the first path with an .svg, so a land overrides a common drawing by having one of the
        // same name.
        string[] folders = [$"Lands/{land}", "Lands/Common", "World", .. Enum.GetNames<Land>().Select(other => $"Lands/{other}")];
        string? path = folders.Select(folder => $"Art/{folder}/{name}").FirstOrDefault(path => Resources.Exists(path, ".svg"));
        return path is null ? throw new FileNotFoundException($"No land has a drawing named \"{name}\".") : Resources.Sprite(path)!;
    }

    /// <summary>The light that a drawing casts, measured from its pivot.</summary>
    public static Lamplight? LightOf(string name) => name switch
    {
        "lantern" => new(new Vector2(0.17f, 0.45f), 1.5f, Flame),
        "lamp" => new(new Vector2(0, 0.38f), 1.45f, Flame),
        "campfire" or "ember-vent" or "brazier" => new(new Vector2(0, 0.12f), 1.1f, Flame),
        "cottage" or "mill" or "windmill" or "lodge" or "caravan" or "war-camp" => new(new Vector2(-0.15f, 0.3f), 1.3f, Flame),
        "watchtower" or "beacon" or "keeper" or "castle" => new(new Vector2(0, 1.05f), 1.7f, Flame),
        "pyramid" or "obelisk" or "colossus" or "mine" or "pavilion" => new(new Vector2(0, 0.4f), 1.3f, Flame),
        "crystals" or "glowcaps" or "toadstool" => new(new Vector2(0, 0.2f), 0.6f, Frost),
        "stones" or "runestone" or "ice-palace" => new(new Vector2(0, 0.4f), 1.3f, Frost),
        "witch-hut" or "crypt" or "dark-spire" or "hollow-tree" or "cauldron" => new(new Vector2(0, 0.45f), 1.3f, Witchfire),
        "sunken-belfry" or "toad-idol" => new(new Vector2(0, 0.8f), 1.3f, Witchfire),
        _ => null,
    };
}
