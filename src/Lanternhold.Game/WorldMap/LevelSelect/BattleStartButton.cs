namespace Lanternhold.MapLevel;

/// <summary>A start button that waits for a hero to take along, says so under itself, and leads into the battle once.</summary>
public abstract class BattleStartButton : CustomMonoBehaviour
{
    protected const float SecondsToDoors = 0.1f;
    protected const float SecondsToLoad = 0.3f;

    private bool? shownAsReady;
    private bool isLeaving;

    public required Button startButton { get; init; }

    /// <summary>The caption's outline, gone while the button is grey.</summary>
    public required CustomOutline outline { get; init; }

    public required Label textNotification { get; init; }

    public required int readyContentID { get; init; }

    public required int notReadyContentID { get; init; }

    public required Color readyColor { get; init; }

    public required Color notReadyColor { get; init; }

    protected abstract bool IsReady { get; }

    public void OnClick()
    {
        if (isLeaving || !IsReady)
        {
            return;
        }

        // The team is fixed now, so that nothing done before the doors shut can send an empty one into battle.
        isLeaving = true;
        OnLeaving();
        CustomInvoke(OnPrepareToLoad, SecondsToDoors);
        UISoundManager.Instance.PlayStartGameAtMapLevel();
    }

    protected virtual void OnLeaving()
    {
    }

    protected abstract void OnPrepareToLoad();

    protected override void OnEnabled() => shownAsReady = null;

    protected override void OnUpdate()
    {
        bool isReady = IsReady;
        if (isReady == shownAsReady)
        {
            return;
        }

        shownAsReady = isReady;
        startButton.Interactable = outline.Enabled = isReady;
        textNotification.Text = NotificationDescription.Instance.GetNotiContent(isReady ? readyContentID : notReadyContentID);
        textNotification.Color = isReady ? readyColor : notReadyColor;
    }
}
