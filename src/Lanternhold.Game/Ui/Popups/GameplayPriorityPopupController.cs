namespace Lanternhold;

/// <summary>A popup that waits its turn in the <see cref="PriorityPopupManager"/>. Only its animated close lets the next one in.</summary>
public class GameplayPriorityPopupController : GameplayPopupController
{
    private bool isRecyclable;

    public bool isInQueue { get; private set; }

    public PopupPriorityEnum priority { get; private set; }

    public virtual void InitPriority(PopupPriorityEnum priority)
    {
        Node.Widget().Placement = Placement.Stretched;
        AddPriority(priority);
        isRecyclable = true;
    }

    public void AddPriority(PopupPriorityEnum priority)
    {
        if (!isInQueue)
        {
            isInQueue = true;
            this.priority = priority;
            PriorityPopupManager.Instance.AddPopup(this);
        }
    }

    public override void OnCloseAnimationComplete()
    {
        base.OnCloseAnimationComplete();
        if (isInQueue)
        {
            isInQueue = false;
            PriorityPopupManager.Instance.RemoveCurrentPopup(this);
        }

        if (isRecyclable)
        {
            Recycle();
        }
    }

    private void Recycle()
    {
        Pools.GiveBack(Node);

        // Pools end with their scene, so one that came through a scene change has nowhere to go back to.
        if (Node.Parent == PriorityPopupManager.Instance.popupParent)
        {
            Node.Destroy();
        }
    }
}
