/*
 * Holds one fixed style for each land, built once and shared by the maps of that land, so its
 * arrays must not be written to. MapCanvas calls Of with the map's land, and the painters then
 * read colours, flags and drawing names from the result. The order inside some lists carries
 * meaning for Planter: neighbouring Groves shade into each other, the first Tufts entry edges the
 * roads and the foot of cliffs, and the last name of a cluster replaces the first where a tall
 * middle would hide something. Names are those PropArt.Find looks up, which throws for a name
 * without a drawing.
 */
using static Lanternhold.Content.Pigments;

namespace Lanternhold.Content;

/// <summary>How each of the four lands looks.</summary>
internal static class LandStyles
{
    /// <summary>
    /// The only style with a Crop; the others leave it null. Repeats act as weights: the first
    /// grove gives fir three times in four, and bush makes up half of the undergrowth. Planter
    /// turns slow noise into a grove index, so the oak mix in the middle always lies between the
    /// fir and beech mixes.
    /// </summary>
    private static readonly LandStyle Greenmarch = new()
    {
        Land = Land.Greenmarch,
        Ground = new Tones(0x5a9e3c, 0x86bd48, 0xbcd85e),
        Shade = Rgb(0x173f2c),
        Road = new Tones(0x96683a, 0xd8b070, 0xf0d69c),
        Water = new Tones(0x2673b4, 0x3fa4d4, 0x9fe6ea),
        Shore = Rgb(0xdcc88c),
        Rock = new Tones(0x5a5060, 0x94887e, 0xcfc4ac),
        Plateau = Rgb(0xa4cc50),
        Bridge = new Tones(0x5f3a1c, 0xa9743e, 0xd6a662),
        Crop = "crop",
        Groves = [["fir", "fir", "fir", "birch"], ["oak", "oak", "beech", "oak", "fir"], ["beech", "oak", "birch", "beech", "maple"]],
        Undergrowth = ["bush", "bush", "bush", "berries", "rock", "mushrooms"],
        Clusters =
        [
            ["boulders", "bush", "lupins"], ["apple", "bush", "daisies"], ["stump", "mushrooms", "log"],
            ["blossom", "berries", "rock"], ["bush", "berries", "poppies"], ["birch", "bush", "rock"],
        ],
        Tufts = ["tuft", "grass", "grass"],
        Flowers = ["daisies", "poppies", "lupins", "buttercups"],
        Waterside = ["reeds", "reeds", "reeds", "rock"],
        Afloat = "lilies",
    };

    /// <summary>
    /// TreeSpacing is wider than the default 0.5, so the scatter for the woods is looser here. The
    /// rock drawings fill the first two groves and the palms the last, so the mixed grove between
    /// them keeps the two extremes apart.
    /// </summary>
    private static readonly LandStyle Sunscar = new()
    {
        Land = Land.Sunscar,
        Ground = new Tones(0xd49a50, 0xeabf6e, 0xfae2a0),
        Shade = Rgb(0x7a3a26),
        Road = new Tones(0x84482a, 0xbc7c48, 0xd8a068),
        Water = new Tones(0x148ca4, 0x2cbcc0, 0xb0f4e0),
        Shore = Rgb(0x9cb850),
        Rock = new Tones(0x84402e, 0xc4703e, 0xeeaa66),
        Plateau = Rgb(0xe09c58),
        Bridge = new Tones(0x8a5c38, 0xdcbc86, 0xf6e2b4),
        HasDrifts = true,
        HasCracks = true,
        Groves =
        [
            ["butte", "mesa", "spire", "butte"],
            ["mesa", "butte", "butte", "boulders", "cactus"],
            ["palm", "palms", "palm", "shrub"],
        ],
        TreeSpacing = 0.68f,
        Undergrowth = ["rock", "shrub", "prickly", "rock", "agave"],
        Clusters =
        [
            ["cactus", "prickly", "rock"], ["boulders", "shrub", "agave"], ["column", "urns", "rock"],
            ["skull", "rock", "shrub"], ["palm", "agave", "shrub"],
        ],
        Tufts = ["tuft", "pebbles", "ripples", "ripples"],
        Flowers = ["pebbles", "blooms", "tuft"],
        Waterside = ["reeds", "reeds", "agave", "fern", "fern"],
        Afloat = "lilies",
    };

    /// <summary>
    /// HasFrozenLakes makes Planter.IsIce true inside the map's lakes, which keeps the floes off
    /// them; water outside a lake can still carry them. TreeSpacing stays at its default of 0.5.
    /// </summary>
    private static readonly LandStyle Rimefell = new()
    {
        Land = Land.Rimefell,
        Ground = new Tones(0xaac6e4, 0xdceaf6, 0xffffff),
        Shade = Rgb(0x2c4a80),
        Road = new Tones(0x645c7c, 0xaca0a8, 0xd4ccd0),
        Water = new Tones(0x24589c, 0x4c98d0, 0xbcecf8),
        Shore = Rgb(0xffffff),
        Rock = new Tones(0x3c4670, 0x6c7ca4, 0xa8bcd8),
        Plateau = Rgb(0xf8fcff),
        Bridge = new Tones(0x46302a, 0x866048, 0xb89474),
        HasDrifts = true,
        HasFrozenLakes = true,
        Groves = [["pine", "pine", "rowan"], ["spruce", "pine", "spruce", "bare-tree", "rowan"], ["pine", "tor", "spruce", "pine"]],
        Undergrowth = ["shrub", "rock", "shrub", "sapling", "sapling"],
        Clusters =
        [
            ["crystals", "rock", "shards"], ["boulders", "shrub", "sapling"], ["bare-tree", "stump", "shrub"],
            ["spruce", "sapling", "rock"], ["rowan", "shrub", "rock"],
        ],
        Tufts = ["tuft", "ripples", "ripples", "glints"],
        Flowers = ["tracks", "frostbells", "glints"],
        Waterside = ["rock", "shards", "tuft"],
        Afloat = "floe",
    };

    /// <summary>
    /// HasMist does more than add the mist coat: MapPainter then also paints halos and fireflies by
    /// day. That matters for toadstool, glowcaps and ember-vent, to which PropArt.LightOf gives a
    /// light.
    /// </summary>
    private static readonly LandStyle Gloamfen = new()
    {
        Land = Land.Gloamfen,
        Ground = new Tones(0x3c4c5c, 0x527850, 0x88a456),
        Shade = Rgb(0x1a1430),
        Road = new Tones(0x4c3848, 0x9c8888, 0xc4b0a0),
        Water = new Tones(0x1c4c4c, 0x348a62, 0xa4e87c),
        Shore = Rgb(0x4a4038),
        Rock = new Tones(0x2c2640, 0x564c68, 0x8c82a0),
        Plateau = Rgb(0x6c7c64),
        Bridge = new Tones(0x342824, 0x76604c, 0xa08a6c),
        HasCracks = true,
        HasMist = true,
        Groves =
        [
            ["willow", "willow", "dead-tree"],
            ["dead-tree", "cypress", "cypress", "willow"],
            ["cypress", "toadstool", "willow", "cypress"],
        ],
        TreeSpacing = 0.52f,
        Undergrowth = ["thorns", "thorns", "rock", "glowcaps", "fern"],
        Clusters =
        [
            ["toadstool", "glowcaps", "fern"], ["grave", "grave", "thorns"], ["dead-tree", "rock", "glowcaps"],
            ["ember-vent", "rock", "thorns"],
        ],
        Tufts = ["tuft", "tuft", "moss"],
        Flowers = ["sparks", "puddle", "nightshade"],
        Waterside = ["reeds", "reeds", "fern", "glowcaps"],
        Afloat = "scum",
    };

    /// <summary>
    /// Gloamfen is also the fallback, so a value of Land without an arm of its own is painted in
    /// its style and raises no error.
    /// </summary>
    public static LandStyle Of(Land land) => land switch
    {
        Land.Greenmarch => Greenmarch,
        Land.Sunscar => Sunscar,
        Land.Rimefell => Rimefell,
        _ => Gloamfen,
    };
}
