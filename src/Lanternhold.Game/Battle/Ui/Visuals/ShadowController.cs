namespace Lanternhold.Gameplay;

/// <summary>Follows a target at the place where it started, mirrored through that target.</summary>
public sealed class ShadowController : CustomMonoBehaviour
{
    private Vector3 offset;

    public required Node target { get; init; }

    protected override void OnCreated() => offset = target.Position - Node.Position;

    protected override void OnLateUpdate() => Node.Position = target.Position + offset;
}
