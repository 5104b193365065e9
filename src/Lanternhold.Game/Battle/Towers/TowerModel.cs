namespace Lanternhold.Gameplay;

/// <summary>A tower standing on a build spot.</summary>
public class TowerModel : CustomMonoBehaviour
{
    public Vector3 CachedPosition => Node.Position;
}
