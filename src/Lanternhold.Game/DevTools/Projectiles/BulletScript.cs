namespace Lanternhold.DevTools;

/// <summary>Destroys its bullet when the flight should be over.</summary>
public sealed class BulletScript : CustomMonoBehaviour
{
    public float offsetTime { get; set; }

    public void Init(float duration) => CustomInvoke(AutoDestroy, offsetTime + duration);

    private void AutoDestroy()
    {
        Log.Info("dan den dich, tu huy!");
        Node.Destroy();
    }
}
