namespace Lanternhold.Content;

/// <summary>What every hero, pet and ally is made of: a figure, a shape to tap, and the points that bars and shots start from.</summary>
internal sealed class UnitBody
{
    private const float BarAboveHead = 0.03f;

    // The share of a drawing's width that is body rather than weapon or cape.
    private const float BodyShare = 0.7f;

    public UnitBody(Node node, Figure figure, string tag)
    {
        node.Tag = tag;
        node.Layer = BattleLayer.Unit;
        var size = new Vector2(figure.Bounds.Width / Sprite.PixelsPerUnit * BodyShare, figure.Height);
        node.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        Renderer = node.Add(new FigureRenderer { Figure = figure, SortByY = true });
        Animator = node.Add(new Animator());
        Head = node.AddPoint("Head", new Vector3(0, figure.Height + BarAboveHead, 0));
        Muzzle = node.AddPoint("Muzzle", figure.Anchor("muzzle"));
    }

    public FigureRenderer Renderer { get; }

    public Animator Animator { get; }

    public Node Head { get; }

    public Node Muzzle { get; }

    public static SoundClip?[] Sounds(params string[] names) => [.. names.Select(name => Resources.Sound($"Sounds/{name}"))];
}
