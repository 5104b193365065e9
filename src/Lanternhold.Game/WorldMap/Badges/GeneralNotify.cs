namespace Lanternhold.Notify;

/// <summary>A badge with no rule of its own: its owner shows and hides it.</summary>
public sealed class GeneralNotify : CustomMonoBehaviour
{
    public required Node notifyUnit { get; init; }

    public void TryShowNotify(bool isShow) => notifyUnit.SetActive(isShow);
}
