namespace Lanternhold.FreeResources;

/// <summary>A one-time social reward: signing in, joining the group or liking the page. The social service pays and records it.</summary>
public sealed class SocialButtonController : FreeResourcesButtonController
{
    public required Func<bool> isTaken { get; init; }

    /// <summary>What the social service does for it.</summary>
    public required Action action { get; init; }

    protected override bool IsTaken => isTaken();

    public override void OnClick()
    {
        base.OnClick();
        if (!IsTaken)
        {
            action();
        }

        InitData();
    }
}
