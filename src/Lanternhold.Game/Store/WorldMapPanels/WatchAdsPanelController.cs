namespace Lanternhold.Store;

/// <summary>The note that the watch-ads icon unfolds.</summary>
public sealed class WatchAdsPanelController : ClaimPanel
{
    public override void OpenTela() => Node.SetActive(true);
}
