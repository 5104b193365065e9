namespace Lanternhold.Notify;

/// <summary>A completed quest waits for its reward.</summary>
public sealed class NotifyEventQuest : NotifyUnit
{
    public override bool ShouldShowNotify() => EventQuestSystem.Instance.unclaimedRewardList.Count > 0;
}
