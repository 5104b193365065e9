namespace Lanternhold.Content;

/// <summary>The shapes that pooled effects come in. Whatever is added through here has a pool in every battle.</summary>
internal static class Effects
{
    // Just in front of the unit that the effect stands on.
    private const float InFront = -0.03f;

    public static void AddEffect(this Catalog catalog, string name, Action<Node> build) =>
        catalog.AddTemplate(SpawnFX.Folder + name, node =>
        {
            // Every figure of ours has its pivot at its feet.
            var follower = node.Add(new EffectFollower { Enabled = false });
            node.Add(new EffectController { skyhammerDrop = 0, Follower = follower });
            build(node);
        });

    /// <summary>An effect that is one animated drawing from Art/Effects, begun afresh at each use.</summary>
    public static void AddEffect(this Catalog catalog, string name, string art, SortingLayer layer = SortingLayer.Effects) =>
        catalog.AddEffect(name, node => node.AddEffectFigure(art, layer));

    public static FigureRenderer AddEffectFigure(this Node node, string art, SortingLayer layer = SortingLayer.Effects)
    {
        var renderer = node.Add(new FigureRenderer
        {
            Figure = Figure.Load($"Art/Effects/{art}"),
            SortingLayer = layer,
            SortByY = layer == SortingLayer.Units,
            SortOffset = InFront,
        });
        node.Add(new Animator());
        return renderer;
    }

    /// <summary>Makes a child pop up, drift upward and fade, with the renderers that it holds by now.</summary>
    public static void FloatsUp(this Node child, float seconds, float rise)
    {
        var start = child.LocalPosition;
        var renderers = child.GetAllInChildren<Renderer>();
        child.Add(new Animator().Define(Clip.Idle, seconds, Show, ClipEnd.Hold));

        void Show(float progress)
        {
            child.LocalPosition = start + new Vector3(0, rise * Ease.OutQuad.Apply(progress), 0);
            child.LocalScale = new Vector3(Ease.OutBack.Apply(progress * seconds / 0.2f));
            foreach (var renderer in renderers)
            {
                renderer.Alpha = Maths.InverseLerp(1, 0.7f, progress);
            }
        }
    }

    public static List<string> NamesIn(Catalog catalog) =>
    [
        .. catalog.Templates.Where(entry => entry.Key.StartsWith(SpawnFX.Folder, StringComparison.Ordinal))
            .Select(entry => entry.Value.Name),
    ];
}
