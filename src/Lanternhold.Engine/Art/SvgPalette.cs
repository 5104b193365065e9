using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lanternhold.Engine;

/// <summary>
/// Supplies what a drawing refers to by id: from its own file, else from pieces.svg beside it, else from Art/palette.svg,
/// else made from the id itself
/// ("lit-RRGGBB" is lit from the top left, "ball-RRGGBB" is shaded round, "glow-RRGGBB" fades outward).
/// "soft-RRGGBB" is a gentler "lit", for shapes that get a shade of their own.
/// </summary>
internal sealed partial class SvgPalette(XElement? shared)
{
    private const string UrlStart = "url(#";

    private static readonly ConcurrentDictionary<string, SvgPalette> ByFolder = new();
    private static readonly Color Sunlight = Color.Hex(0xfffbe0);
    private static readonly Color Shade = Color.Hex(0x24143a);
    private static readonly ConcurrentDictionary<string, XElement?> Gradients = new();

    public static SvgPalette Of(string assetFolder) => ByFolder.GetOrAdd(assetFolder, static folder =>
        new SvgPalette(AssetFiles.Locate(folder, "Art/palette.svg") is { } file ? XElement.Load(file) : null));

    /// <summary>A defs element with all that <paramref name="drawing"/>, which was cut from <paramref name="file"/>, needs and lacks.</summary>
    public XElement DefinitionsFor(XElement drawing, XElement file, XElement? pieces)
    {
        var definitions = new XElement(SvgArt.Svg + "defs");
        var known = drawing.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(References(drawing));
        while (wanted.TryDequeue(out string? id))
        {
            if (!known.Add(id))
            {
                continue;
            }

            var definition = new XElement(WithId(file, id) ?? WithId(pieces, id) ?? WithId(shared, id) ?? Gradient(id)
                ?? throw new FormatException($"A drawing refers to \"#{id}\", which nothing defines."));
            FormShading.Expand(definition);
            definitions.Add(definition);
            known.UnionWith(definition.Descendants().Attributes("id").Select(inner => inner.Value));
            foreach (string reference in References(definition))
            {
                wanted.Enqueue(reference);
            }
        }

        return definitions;
    }

    private static XElement? WithId(XElement? root, string id) =>
        root?.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id);

    // Most attributes name nothing: they are passed over without a search.
    private static IEnumerable<string> References(XElement root) => root.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')]
        : attribute.Value.Contains(UrlStart, StringComparison.Ordinal)
            ? UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
        : []);

    /// <summary>The gradient that an id describes, made once for all the drawings that name it. It is shared: copy it, never change it.</summary>
    private static XElement? Gradient(string id) => Gradients.GetOrAdd(id, MakeGradient);

    private static XElement? MakeGradient(string id)
    {
        if (id.Split('-') is not [var kind, var hex] || !Color.TryParse(hex, out var color))
        {
            return null;
        }

        string lit = Stop(0f, Color.Lerp(color, Sunlight, 0.36f)) + Stop(0.45f, color) + Stop(1f, Color.Lerp(color, Shade, 0.36f));
        string soft = Stop(0f, Color.Lerp(color, Sunlight, 0.26f)) + Stop(0.5f, color) + Stop(1f, Color.Lerp(color, Shade, 0.1f));
        string glow = Stop(0f, color) + Stop(0.45f, color.WithAlpha(color.A * 0.4f)) + Stop(1f, color.WithAlpha(0f));
        string identity = $"xmlns='{SvgArt.Svg}' id='{id}'";
        return kind switch
        {
            "lit" => XElement.Parse($"<linearGradient {identity} x2='0.6' y2='1'>{lit}</linearGradient>"),
            "soft" => XElement.Parse($"<linearGradient {identity} x2='0.6' y2='1'>{soft}</linearGradient>"),
            "ball" => XElement.Parse($"<radialGradient {identity} cx='0.35' cy='0.3' r='0.8'>{lit}</radialGradient>"),
            "glow" => XElement.Parse($"<radialGradient {identity}>{glow}</radialGradient>"),
            _ => null,
        };
    }

    private static string Stop(float offset, Color color) =>
        FormattableString.Invariant($"<stop offset='{offset}' stop-color='{color.ToHex()}' stop-opacity='{color.A}'/>");

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
