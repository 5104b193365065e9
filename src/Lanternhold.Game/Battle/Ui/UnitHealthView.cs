namespace Lanternhold.Gameplay;

/// <summary>
/// A pooled health bar that follows a unit. A boss's is large and always shown; the others show once the unit is hurt.
/// The bar is not called every frame: while it shows, the keeper of the bars holds its object and the point it stands at,
/// and moves the bars that need it in one pass at the end of the late frame.
/// </summary>
public sealed class UnitHealthView : CustomMonoBehaviour
{
    private Node? healthBarPosition;
    private CharacterType characterType;
    private SpawnUnitHealthBar? keeper;

    /// <summary>The coloured bar, whose pivot is its left end.</summary>
    public required SpriteRenderer healthStatus { get; init; }

    public required SpriteRenderer blackBar { get; init; }

    public required Sprite smallBlackBar { get; init; }

    public required Sprite bigBlackBar { get; init; }

    public required Sprite redHealthBar { get; init; }

    public required Sprite bigRedHealthBar { get; init; }

    public required Sprite greenHealthBar { get; init; }

    public required float smallOffset { get; init; }

    public required float bigOffset { get; init; }

    /// <summary>The unit that the bar belongs to.</summary>
    public Node? Target { get; private set; }

    public void SetupHealth(CharacterType type, Node target, Node anchor)
    {
        (characterType, Target, healthBarPosition) = (type, target, anchor);
        keeper?.Follow(this, anchor);
        var isBoss = type == CharacterType.Boss;
        blackBar.Sprite = isBoss ? bigBlackBar : smallBlackBar;
        healthStatus.Sprite = isBoss ? bigRedHealthBar : type == CharacterType.Enemy ? redHealthBar : greenHealthBar;
        healthStatus.Node.LocalPosition = new Vector3(isBoss ? bigOffset : smallOffset, 0, 0);
        healthStatus.Node.LocalScale = Vector3.One;
        Node.SetActive(isBoss);
    }

    public void UpdateHealth(float current, float origin)
    {
        healthStatus.Node.LocalScale = new Vector3(Maths.InverseLerp(0, origin, current), 1, 1);
        if (Target != null)
        {
            Node.SetActive(characterType == CharacterType.Boss || current != origin);
        }
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnReturnPool()
    {
        Target = healthBarPosition = null;
        keeper?.Follow(this, null);
        SpawnUnitHealthBar.Instance.Push(this);
    }

    /// <summary>Where the bar stands among those its keeper moves while it shows; none while hidden.</summary>
    internal int Slot { get; set; } = -1;

    protected override void OnEnabled()
    {
        keeper ??= SpawnUnitHealthBar.Instance;
        keeper.Show(this, healthBarPosition);
    }

    protected override void OnDisabled() => keeper?.Hide(this);
}
