namespace Lanternhold;

/// <summary>A fold-out group that closes when the player presses where there is no collider.</summary>
public sealed class PanelOthers : Component
{
    /// <summary>The animator's states while the group is shown and hidden.</summary>
    public const string OpenState = "open";
    public const string ClosedState = "closed";

    public required Node groupOthers { get; init; }

    public required Animator anim { get; init; }

    public void ClosePanelOthers() => Show(false);

    public void OpenClosePanelOthers() => Show(!groupOthers.ActiveSelf);

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Contacts.AtPoint(Input.PointerInWorld.XY(), LayerMask.All) is null)
        {
            ClosePanelOthers();
        }
    }

    private void Show(bool isShown)
    {
        anim.Play(isShown ? OpenState : ClosedState);
        groupOthers.SetActive(isShown);
    }
}
