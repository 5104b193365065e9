/*
 * Rewrites form-painted shapes in an SVG tree as groups of plain paths, using Skia's path
 * operations. Shaded turns the shape into a closed area, cuts the shade and the highlight out of
 * it, and stacks them under an unfilled copy that takes the outline. Expand must run before
 * SvgPalette collects references, because the new layers refer to "soft-" gradients that the
 * palette then has to supply.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>
/// Gives a shape painted with <c>url(#form-RRGGBB)</c> the house shading: a gradient, a crescent of shade at the bottom right,
/// a highlight at the top left and the inherited outline. A line stroked with that paint becomes an outlined limb, shaded the same way.
/// </summary>
internal static class FormShading
{
    private const string Paint = "url(#form-";
    private const float PathPrecision = 16;
    private const float ShadeHue = 250;

    // The attributes that the shaded layers replace.
    private static readonly string[] ShapePaint = ["d", "fill"];
    /// <summary>
    /// A limb's stroke has become a filled area, so its own stroke and width must go; the outline
    /// then comes from the elements above it.
    /// </summary>
    private static readonly string[] LimbPaint = ["d", "fill", "stroke", "stroke-width"];

    public static void Expand(XElement svg)
    {
        // The list is complete before the first replacement, because replacing changes the tree
        // being walked.
        foreach (var shape in svg.Descendants().Where(shape => ColourOf(shape, "fill") != null || IsLimb(shape)).ToList())
        {
            shape.ReplaceWith(Shaded(shape));
        }
    }

    private static bool IsLimb(XElement shape) => ColourOf(shape, "stroke") != null;

    private static string? ColourOf(XElement shape, string attribute) =>
        (string?)shape.Attribute(attribute) is { } paint && paint.StartsWith(Paint, StringComparison.Ordinal)
            ? paint[Paint.Length..^1]
            : null;

    private static XElement Shaded(XElement shape)
    {
        var isLimb = IsLimb(shape);
        using var drawn = Outline(shape);
        using var form = isLimb ? Thickened(drawn, Number(shape, "stroke-width")) : new SKPath(drawn);
        var bounds = form.TightBounds;
        // Offsets scale with the girth. A shape 40 by 60 has girth 40, so its shade is cut by a
        // copy moved 5.6 left and 8 up, and its highlight lies 3 inside the edge.
        var girth = isLimb ? Number(shape, "stroke-width") * 1.4f : MathF.Min(bounds.Width, bounds.Height);

        using var shade = Crescent(form, -0.14f * girth, -0.2f * girth);
        using var core = Inset(form, 0.6f + 0.06f * girth);
        using var highlight = Crescent(core, 0.05f * girth, 0.11f * girth);

        var hex = ColourOf(shape, isLimb ? "stroke" : "fill");
        var replaced = isLimb ? LimbPaint : ShapePaint;
        // The group keeps the other attributes, such as id, transform and a filled shape's stroke.
        // The coloured layers refuse the stroke, so only the last path draws it, on top.
        return new XElement(
            shape.Name.Namespace + "g",
            shape.Attributes().Where(attribute => !replaced.Contains(attribute.Name.LocalName)),
            Layer(form, $"url(#soft-{hex})", 1),
            Layer(shade, ShadeOf(hex), 0.8f),
            Layer(highlight, "#fffbe0", 0.42f),
            Path(form, "none"));

        XElement Layer(SKPath path, string fill, float opacity) =>
            Path(path, fill, new XAttribute("fill-opacity", opacity), new XAttribute("stroke", "none"));

        // Path data does not carry its fill rule, so the rule is written beside it; otherwise
        // holes could fill in.
        XElement Path(SKPath path, string fill, params XAttribute[] more) => new(
            shape.Name.Namespace + "path",
            new XAttribute("d", path.ToSvgPathData()),
            new XAttribute("fill", fill),
            new XAttribute("fill-rule", path.FillType == SKPathFillType.EvenOdd ? "evenodd" : "nonzero"),
            more);
    }

    // Darker, richer and nearer to violet: plain darkening turns gold and bone to mud.
    private static string ShadeOf(string? hex)
    {
        var colour = SKColor.TryParse(hex, out var parsed) ? parsed : throw new FormatException($"{hex} is not a colour.");
        colour.ToHsv(out var hue, out var saturation, out var value);
        // The remainder is the shorter way round to the target hue, and the turn stops at 12
        // degrees: 45 becomes 33. Adding 360 keeps the sum positive, so 5 becomes 353 and not -7.
        hue += Math.Clamp(MathF.IEEERemainder(ShadeHue - hue, 360), -12, 12) + 360;
        var shade = SKColor.FromHsv(hue % 360, MathF.Min(100, saturation + 12), value * 0.72f);
        return $"#{shade.Red:x2}{shade.Green:x2}{shade.Blue:x2}";
    }

    /// <summary>What is left of a shape when a shifted copy of it is cut away.</summary>
    private static SKPath Crescent(SKPath shape, float x, float y)
    {
        using var shifted = new SKPath();
        shape.Transform(SKMatrix.CreateTranslation(x, y), shifted);
        return shape.Op(shifted, SKPathOp.Difference) ?? new SKPath();
    }

    private static SKPath Inset(SKPath shape, float depth)
    {
        // Half of the pen falls inside the edge, hence twice the depth. A shape thinner than two
        // depths vanishes, and its highlight with it.
        using var rim = Thickened(shape, 2 * depth);
        return shape.Op(rim, SKPathOp.Difference) ?? new SKPath();
    }

    private static SKPath Thickened(SKPath line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var stroke = pen.GetFillPath(line, PathPrecision);
        // Simplifying merges overlaps, so a line that crosses itself shows no inner edges. The
        // fallback is a copy because the stroke is disposed on return.
        return stroke.Simplify() ?? new SKPath(stroke);
    }

    /// <summary>
    /// An unsupported element, or a path without data, becomes "?", which does not parse and so
    /// ends in the exception.
    /// </summary>
    private static SKPath Outline(XElement shape) => SKPath.ParseSvgPathData(shape.Name.LocalName switch
    {
        "path" => (string?)shape.Attribute("d"),
        "polygon" => $"M{(string?)shape.Attribute("points")}Z",
        "circle" => Oval(shape, Number(shape, "r"), Number(shape, "r")),
        "ellipse" => Oval(shape, Number(shape, "rx"), Number(shape, "ry")),
        "rect" => Box(Number(shape, "x"), Number(shape, "y"), Number(shape, "width"), Number(shape, "height"), Number(shape, "rx")),
        _ => null,
    } ?? "?") ?? throw new FormatException($"The form paint needs a path, polygon, circle, ellipse or rect: {shape}");

    /// <summary>
    /// Two half arcs, because an arc that ends where it starts draws nothing. Radius 20 at 50, 50
    /// starts at 30, 50 and goes 40 right, then 40 back.
    /// </summary>
    private static string Oval(XElement shape, float rx, float ry) => FormattableString.Invariant(
        $"M{Number(shape, "cx") - rx} {Number(shape, "cy")}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z");

    /// <summary>
    /// Each corner is one curve bent towards the true corner; with r at 0 they shrink to points and
    /// leave a plain rectangle.
    /// </summary>
    private static string Box(float x, float y, float width, float height, float r) => string.Create(
        CultureInfo.InvariantCulture,
        $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z");

    /// <summary>
    /// A missing attribute counts as 0, but one with a unit, such as "12px", throws a
    /// FormatException.
    /// </summary>
    private static float Number(XElement shape, string attribute) => (float?)shape.Attribute(attribute) ?? 0;
}
