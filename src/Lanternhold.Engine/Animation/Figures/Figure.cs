using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>A cut-out drawing with its clips: a creature, a tower, an effect. It never changes, so all its copies share it.</summary>
public sealed class Figure
{
    private static readonly ConditionalWeakTable<SvgArt, Figure> Loaded = [];

    private readonly ConcurrentDictionary<(string State, float At, Rect? Frame), Sprite> stills = new();
    private readonly SvgArt art;
    private readonly ClipScript script;

    internal Figure(SvgArt art, ClipScript script, FigurePart[] parts, int[] drawOrder)
    {
        this.art = art;
        this.script = script;
        Parts = parts;
        DrawOrder = drawOrder;
        Ambient = Clip(Engine.Clip.Ambient);
    }

    public string Path => art.Path;

    /// <summary>The drawing's box at rest, in pixels with y down.</summary>
    public Rect Bounds => art.Bounds;

    /// <summary>World units from the pivot to just above the drawing: where a health bar goes.</summary>
    public float Height => -Bounds.Y / Sprite.PixelsPerUnit;

    /// <summary>The middle of the body in world units from the pivot: where missiles should strike. A flyer's is up in the air.</summary>
    public Vector3 Centre => Has("body") && Has("head") ? (Anchor("body") + Anchor("head")) / 2 : new Vector3(0, Height / 2, 0);

    public IReadOnlyDictionary<string, Clip> States => script.States;

    public string StartState => script.Start;

    /// <summary>The whole figure at rest, with its pivot where the figure's is.</summary>
    public Sprite Picture => Still("", 0);

    /// <summary>A square close-up, with its pivot at the centre.</summary>
    public Sprite Portrait => Still("", 0, Face);

    /// <summary>The square of the drawing, in its pixels, that the portraits show.</summary>
    public Rect Face => script.Portrait is { } face ? Rect.Around(face.XY(), new Vector2(face.Z)) : Bounds;

    /// <summary>The portrait cut to a disc, for a round frame.</summary>
    public Sprite RoundPortrait => field ??= Cropped($"{Path}@round", Posed("", 0), Face, isRound: true);

    /// <summary>The pictures of all parts, for baking ahead.</summary>
    public IEnumerable<Sprite> Sprites => DrawOrder.Select(index => Parts[index].Sprite!);

    internal FigurePart[] Parts { get; }

    internal int[] DrawOrder { get; }

    internal Clip? Ambient { get; }

    /// <summary>The figure at a path such as "Art/Enemies/goblin"; none if there is no such drawing.</summary>
    public static Figure? Load(string path) => Resources.Art(path) is { } art ? Loaded.GetValue(art, FigureReader.Read) : null;

    /// <summary>The paths of the drawings in a folder, and below it, that carry clips.</summary>
    public static IEnumerable<string> PathsIn(string folder) =>
        Resources.List(folder, ".svg").Where(path => Resources.Text(path, ".svg")!.Contains("<metadata>", StringComparison.Ordinal));

    public Clip? Clip(string state) => script.States.GetValueOrDefault(state);

    public bool Has(string part) => IndexOf(part) >= 0;

    /// <summary>A part's pivot at rest, in world units from the figure's own; the centre if there is no such part.</summary>
    public Vector3 Anchor(string part) => Has(part) ? ToUnits(Parts[IndexOf(part)].Pivot) : Centre;

    /// <summary>One moment (0 to 1) of a state as a picture. A frame, in the drawing's pixels, crops it and centres its pivot.</summary>
    public Sprite Still(string state, float at, Rect? frame = null) => stills.GetOrAdd((state, at, frame), _ =>
    {
        var pose = Posed(state, at);
        var name = $"{Path}@{state}{at}{frame}";
        return frame is { } crop ? Cropped(name, pose, crop, isRound: false) : new Sprite(name, pose.Measure, pose.Paint);
    });

    internal static Vector3 ToUnits(Vector2 point) => new Vector3(point.X, -point.Y, 0) / Sprite.PixelsPerUnit;

    internal int IndexOf(string part)
    {
        var index = Parts.Length - 1;
        while (index >= 0 && Parts[index].Name != part)
        {
            index--;
        }

        return index;
    }

    private FigurePose Posed(string state, float at)
    {
        var pose = new FigurePose(this);
        pose.Set(new ClipMoment(Clip(state), at), ambientSeconds: at * Clip(state)?.Seconds ?? 0);
        return pose;
    }

    private static Sprite Cropped(string name, FigurePose pose, Rect crop, bool isRound) => new(name, Rect.Around(Vector2.Zero, crop.Size), canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-crop.Center.X, -crop.Center.Y);
        using var edge = new SKRoundRect(SKRect.Create(crop.X, crop.Y, crop.Width, crop.Height), isRound ? crop.Width / 2 : 0);
        canvas.ClipRoundRect(edge, antialias: isRound);
        pose.Paint(canvas);
    });
}
