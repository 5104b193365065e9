namespace Lanternhold.Gameplay;

// Where the squad stands.
public sealed partial class TowerSpawnAllyController
{
    private const float FlagTime = 2f;
    private const float RefusalTime = 1f;

    // The player's choice, if one has been made.
    private Vector2? currentTargetPosition;

    public EffectCaster? effectCaster { get; init; }

    public Vector2 RallyPoint =>
        currentTargetPosition ?? BuildRegionManager.Instance.listRegions[TowerModel.RegionID].spawnAllyPosition.Position.XY();

    // A tower in its pool has no orders to hear.
    protected override void OnEnabled() => AlliesManager.Instance.onAlliesMoveToAssignedPosition += MoveRallyPoint;

    protected override void OnDisabled() => AlliesManager.Existing?.onAlliesMoveToAssignedPosition -= MoveRallyPoint;

    /// <summary>The first post is behind the rally point, the other two in front of it to the right and the left.</summary>
    private Vector3 PostPosition(int post)
    {
        var direction = post switch
        {
            0 => new Vector2(0, 1),
            1 => new Vector2(1, -1),
            _ => new Vector2(-1, -1),
        };
        return (RallyPoint + direction * offsetSpawnPosition).ToVector3();
    }

    private void MoveRallyPoint(TowerModel tower, Vector2 point)
    {
        if (tower != TowerModel)
        {
            return;
        }

        if (Vector2.Distance(Node.Position.XY(), point) >= tower.OriginalParameter.attackRangeMax / GameData.PIXEL_PER_UNIT)
        {
            effectCaster?.CastEffect(SpawnFX.ICON_UNMOVEABLE, RefusalTime, point);
            return;
        }

        currentTargetPosition = point;
        for (var post = 0; post < Posts; post++)
        {
            ListAllyControl[post]?.AllyMovementController.MoveToReadyPos(PostPosition(post));
        }

        effectCaster?.CastEffect(SpawnFX.ICON_MOVEABLE_AllY, FlagTime, point);
    }
}
