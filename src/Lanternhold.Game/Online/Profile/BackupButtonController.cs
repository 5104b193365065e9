namespace Lanternhold.UserProfile;

/// <summary>Backs the progress up; there is nothing to back up before the first map is won.</summary>
public sealed class BackupButtonController() : CloudButtonController(CloudDataInteraction.Backup)
{
    public required Button button { get; init; }

    public override void UpdateButtonStatus() => button.Interactable = ReadWriteDataMap.Instance.GetMapIDPassed() >= 0;

    protected override void OnStarted() => UpdateButtonStatus();
}
