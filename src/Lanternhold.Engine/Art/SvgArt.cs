using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternhold.Engine;

/// <summary>One SVG file. Its viewBox gives the bounds; the whole drawing, or any element of it, makes a <see cref="Sprite"/>.</summary>
public sealed class SvgArt
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly ConcurrentDictionary<(string Folder, string Path), SvgArt?> Cache = new();

    private readonly ConcurrentDictionary<string, Sprite?> parts = new();
    private readonly string folder;

    private SvgArt(string folder, string path, XElement root)
    {
        Path = path;
        Root = root;
        this.folder = folder;
        Bounds = Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException($"{path} needs a viewBox.");
        var picture = new Lazy<SKPicture?>(() => Record(root.Elements()));
        Whole = new Sprite(path, Bounds, canvas => Draw(canvas, picture.Value))
        {
            Slice = Numbers(root, "data-slice") is { Length: 4 } slice ? new Vector4(slice) : default,
        };
    }

    public string Path { get; }

    /// <summary>The parsed file. It is shared: read it, never change it.</summary>
    public XElement Root { get; }

    public Rect Bounds { get; }

    public Sprite Whole { get; }

    private SvgArt? Pieces => Load(folder, Path[..(Path.LastIndexOf('/') + 1)] + "pieces");

    /// <summary>The numbers of an attribute, separated by spaces or commas; none if the attribute is absent.</summary>
    public static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>The element with this id, where it stands in the drawing.</summary>
    public Sprite? Part(string id) => parts.GetOrAdd(id, _ =>
        Root.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id) is { } element ? Cut(id, [element]) : null);

    /// <summary>A sprite of some sibling elements, with the styles and transforms they inherit, bounded tightly.</summary>
    public Sprite Cut(string name, IReadOnlyList<XElement> elements)
    {
        var picture = new Lazy<SKPicture?>(() => Record(WithAncestors(elements)));
        void Paint(SKCanvas canvas) => Draw(canvas, picture.Value);
        return new Sprite($"{Path}#{name}", () => new Sprite(name, Bounds, Paint).MeasureInk().Grow(1f), Paint);
    }

    internal static SvgArt? Load(string folder, string path) => Cache.GetOrAdd((folder, path), static key =>
        AssetFiles.Locate(key.Folder, key.Path + ".svg") is { } file
            ? new SvgArt(key.Folder, key.Path, XElement.Load(file))
            : null);

    private IEnumerable<XElement> WithAncestors(IReadOnlyList<XElement> elements)
    {
        IEnumerable<XElement> content = elements;
        foreach (var group in elements.Take(1).Ancestors(Svg + "g"))
        {
            content = [new XElement(group.Name, group.Attributes(), content)];
        }

        return content;
    }

    private SKPicture? Record(IEnumerable<XElement> content)
    {
        // A copy: elements that have a parent are copied as they are added, so threads only ever read the shared tree.
        var drawing = new XElement(Svg + "svg", Root.Attributes(), content.Where(element => element.Name != Svg + "defs"));
        drawing.SetAttributeValue("width", Bounds.Width);
        drawing.SetAttributeValue("height", Bounds.Height);
        FormShading.Expand(drawing);
        drawing.AddFirst(SvgPalette.Of(folder).DefinitionsFor(drawing, Root, Pieces?.Root));
        // Read from the tree itself rather than from its text, so that the parser takes the tree's strings instead of
        // making its own: a battle's opening measures hundreds of pictures in the background, and that garbage
        // would pause its frames for collections. Each parse has a parser of its own, so threads read side by side.
        using var reader = drawing.CreateReader();
        return new SKSvg().Load(reader);
    }

    private void Draw(SKCanvas canvas, SKPicture? picture)
    {
        if (picture is not null)
        {
            canvas.DrawPicture(picture, Bounds.X, Bounds.Y);
        }
    }
}
