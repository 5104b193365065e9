namespace Lanternhold.DevTools;

/// <summary>A target that guesses where it is going from where it was up to half a second ago.</summary>
public sealed class TargetScript : Component
{
    private const float CacheSeconds = 0.5f;

    private float timeTrackingUpdateCachePos = 0.1f;

    public float speed { get; set; }

    public Vector3 CachedPosition { get; private set; }

    public Vector3 preMovePos { get; private set; }

    protected override void OnUpdate()
    {
        var movement = Node.Position - CachedPosition;
        preMovePos = Node.Position + (movement * speed);
        Log.Info($"Vector di chuyen = {movement}");
        Log.Info($"Vi tri sap di chuyen toi = {preMovePos}");
        if (timeTrackingUpdateCachePos == 0f)
        {
            (CachedPosition, timeTrackingUpdateCachePos) = (Node.Position, CacheSeconds);
        }

        timeTrackingUpdateCachePos = Maths.MoveTowards(timeTrackingUpdateCachePos, 0f, Time.Delta);
    }
}
