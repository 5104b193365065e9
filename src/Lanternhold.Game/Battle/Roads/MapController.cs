namespace Lanternhold.Gameplay;

/// <summary>The root of a battle map: its painted picture and its exits.</summary>
public sealed class MapController : SingletonMonoBehaviour<MapController>
{
    private const string PicturePath = "theme/nen";

    private SpriteRenderer? picture;

    /// <summary>Carries the position of the exit.</summary>
    public event Action<Vector2>? OnEnemyReachGate;

    /// <summary>By exit number.</summary>
    public IReadOnlyList<MapDestinationController> listMapDestination { get; init; } = [];

    /// <summary>What the painted picture covers, in world units.</summary>
    public Rect PictureBounds
    {
        get
        {
            picture ??= Node.Child(PicturePath)!.Require<SpriteRenderer>();
            return Rect.Around(picture.Node.Position.XY(), picture.Sprite!.Bounds.Size / Sprite.PixelsPerUnit);
        }
    }

    public void DispatchEventEnemyReachGate(int gateID) => OnEnemyReachGate?.Invoke(listMapDestination[gateID].Node.Position.XY());
}
