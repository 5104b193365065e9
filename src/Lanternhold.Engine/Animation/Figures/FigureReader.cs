/*
 * Turns a parsed drawing into a Figure with a reader that serves once. The constructor reads the
 * clip script and collects the top-level elements by id; Assemble then places them as parts and
 * binds the clips to them. Binding has to come second, since it looks names up in the list that
 * placing fills. Read adds the drawing's path to a FormatException from either step.
 */
using System.Xml.Linq;

namespace Lanternhold.Engine;

/// <summary>Makes a figure of a drawing: its top-level groups are the parts, back to front, and its metadata is the clip script.</summary>
internal sealed class FigureReader
{
    private const string Root = "root";

    // Everything but the shadow hangs on this joint, so that a figure can leap or fall as one.
    private const string Whole = "figure";

    /// <summary>
    /// The root has index 0 and the joint below it index 1 from the start, so Place finds both as
    /// known and its climb through the parents can end there.
    /// </summary>
    private readonly List<FigurePart> parts = [Joint(Root, parent: -1), Joint(Whole, parent: 0)];
    private readonly HashSet<string> visited = [];
    private readonly OrderedDictionary<string, XElement> groups = [];
    private readonly ClipScript script;
    private readonly SvgArt art;

    private FigureReader(SvgArt art)
    {
        this.art = art;
        var text = art.Root.Element(SvgArt.Svg + "metadata")?.Value ?? "";
        script = ClipScriptReader.Read(text, skeleton => Resources.Text($"Art/Skeletons/{skeleton}", ".clips"));
        foreach (var group in art.Root.Elements().Where(element => element.Name.LocalName is not ("metadata" or "defs")))
        {
            if ((string?)group.Attribute("id") is not { } name || name is Root or Whole || !groups.TryAdd(name, group))
            {
                throw new FormatException($"every top-level element needs an id of its own, and neither {Root} nor {Whole}");
            }
        }
    }

    public static Figure Read(SvgArt art)
    {
        try
        {
            return new FigureReader(art).Assemble();
        }
        catch (FormatException error)
        {
            throw new FormatException($"{art.Path}: {error.Message}", error);
        }
    }

    private static FigurePart Joint(string name, int parent) => new(name, parent, Vector2.Zero, null, Hidden: false, Additive: false);

    private Figure Assemble()
    {
        // Parts are stored parents first but drawn in document order. If an arm that hangs on the
        // body comes first in the drawing, the body gets index 2 and the arm 3, and the draw order
        // is 3, 2.
        var drawOrder = groups.Keys.Select(Place).ToList().Where(index => parts[index].Sprite is not null).ToArray();
        foreach (var clip in script.States.Values.Distinct().ToList())
        {
            script.Replace(clip, Bound(clip));
        }

        if (script.Start != Clip.Idle && !script.States.ContainsKey(script.Start))
        {
            throw new FormatException($"it starts in the missing state {script.Start}");
        }

        return new Figure(art, script, [.. parts], drawOrder);
    }

    /// <summary>Adds a part after those it hangs on. An optional part that was not drawn stands for its own parent.</summary>
    private int Place(string name)
    {
        if (IndexOf(name) is >= 0 and var known)
        {
            return known;
        }

        if (!groups.TryGetValue(name, out var group))
        {
            return script.Optional.Contains(name) ? Place(ParentOf(name)) : throw new FormatException($"the part {name} is missing");
        }

        // A visited name that is not yet in the list is still waiting for its parent. With a on b
        // and b on a, placing a asks for b, which asks for a again and fails here.
        if (!visited.Add(name))
        {
            throw new FormatException($"the part {name} hangs on itself");
        }

        // Placing the parent before adding this part gives it the lower index, which lets
        // FigurePose.Set work out all placements in one forward pass.
        var parent = Place((string?)group.Attribute("data-on") ?? ParentOf(name));
        var pivot = SvgArt.Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
        var sprite = group.Name.LocalName == "g" && !group.HasElements ? null : art.Part(name);
        parts.Add(new FigurePart(name, parent, pivot, sprite, Flag("data-hidden"), Flag("data-additive"), Flag("data-turns")));
        return parts.Count - 1;

        // Only presence counts: data-hidden="false" hides the part too.
        bool Flag(string attribute) => group.Attribute(attribute) is not null;
    }

    private Clip Bound(Clip clip)
    {
        if (clip.Tracks.FirstOrDefault(track => IndexOf(track.Part) < 0 && !script.Optional.Contains(track.Part)) is { } stray)
        {
            throw new FormatException($"the clip {clip.Name} names the missing part {stray.Part}");
        }

        if (clip.Then != Clip.Idle && !script.States.ContainsKey(clip.Then))
        {
            throw new FormatException($"the clip {clip.Name} leads to the missing state {clip.Then}");
        }

        // A track of an optional part that was not drawn gets index -1 and is dropped, not handed
        // to the parent.
        var tracks = clip.Tracks.Select(track => track with { PartIndex = IndexOf(track.Part) });
        return clip with { Tracks = [.. tracks.Where(track => track.PartIndex >= 0)] };
    }

    private string ParentOf(string name) => script.Parents.GetValueOrDefault(name, Whole);

    private int IndexOf(string name) => parts.FindIndex(part => part.Name == name);
}
