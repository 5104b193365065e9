namespace Lanternhold.DevTools;

/// <summary>A row of pooled enemy icons, placed by their seconds from this object.</summary>
public sealed class BalanceTimeLine : Component
{
    public const float secondToUnit = 0.3f;

    private readonly List<BalanceMonsterDemo> icons = [];

    public required Template sample { get; set; }

    /// <summary>Half the height over which icons are scattered, so that those of one moment can be told apart.</summary>
    public float randYRange { get; set; } = 0.25f;

    public float alpha { get; set; } = 1f;

    public bool isEditable { get; set; }

    /// <summary>Each icon's time, as the designer has dragged it.</summary>
    public IEnumerable<float> Seconds => icons.Select(icon => MathF.Round((icon.Node.Position.X - Node.Position.X) / secondToUnit, 3));

    public void ShowFormation(IEnumerable<float> seconds, int enemyId)
    {
        Clear();
        foreach (float second in seconds)
        {
            Add(second, enemyId);
        }
    }

    /// <param name="line">For an icon of another line: that line's index in the table.</param>
    public void Add(float second, int enemyId, int line = -1)
    {
        var place = Node.Position + new Vector3(second * secondToUnit, Rng.Visual.Range(-randYRange, randYRange), 0f);
        var icon = Pools.Take(sample, Node, place).Require<BalanceMonsterDemo>();
        icon.line = line;
        icon.Init(enemyId, alpha);
        icon.IsDraggable = isEditable;
        icons.Add(icon);
    }

    public void Clear()
    {
        icons.ForEach(icon => Pools.GiveBack(icon.Node));
        icons.Clear();
    }
}
