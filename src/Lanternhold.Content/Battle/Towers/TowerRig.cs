namespace Lanternhold.Content;

/// <summary>A tower template while it is being put together: its figure, and the nodes that turn with its crew.</summary>
internal sealed class TowerRig
{
    private readonly List<Node> muzzles = [];
    private int shots;

    public TowerRig(Node node, int id, int level)
    {
        Node = node;
        Figure = TowerFigures.Of(id, level);
        Gun = node.AddChild("Gun");
        Barrel = node.AddChild("Barrel");
        Picture = AddFigure(node, Figure);
        Animator = node.Require<Animator>();
        AddTurret(Figure.Has("crew") ? "crew" : Figure.Has("carriage") ? "carriage" : "muzzle", "muzzle");
        if (Figure.Has("crew2"))
        {
            AddTurret("crew2", "muzzle2");
        }

        NextMuzzle();
    }

    public Node Node { get; }
    public Figure Figure { get; }
    public FigureRenderer Picture { get; }
    public Animator Animator { get; }
    public Node Gun { get; }

    /// <summary>Where the next shot starts.</summary>
    public Node Barrel { get; }

    /// <summary>One node for each member of the crew: at scale 1 it faces left.</summary>
    public List<Node> Turrets { get; } = [];

    /// <summary>Shows a figure whose crew turns with this tower's.</summary>
    public FigureRenderer AddFigure(Node node, Figure figure)
    {
        node.Add(new Animator());
        return node.Add(new FigureRenderer { Figure = figure, SortByY = true, IsTurned = () => Turrets[0].LocalScale.X > 0 });
    }

    /// <summary>Two archers shoot by turns.</summary>
    public void NextMuzzle() => Barrel.SetParent(muzzles[shots++ % muzzles.Count], keepWorldPlacement: false);

    private void AddTurret(string pivotPart, string muzzlePart)
    {
        var turret = Gun.AddPoint("Turret", Figure.Anchor(pivotPart));
        var reach = Figure.Anchor(muzzlePart) - turret.LocalPosition;
        turret.LocalScale = new Vector3(-1, 1, 1);
        muzzles.Add(turret.AddPoint("Muzzle", reach with { X = -reach.X }));
        Turrets.Add(turret);
    }
}
