/*
 * Holds one member's selected state and tells its listeners of changes. Selected passes through
 * the parent's group, which calls Deselected on the other members that still count as selected;
 * without a group, the others are left as they are.
 */
namespace Lanternhold;

/// <summary>One choice of the <see cref="ToggleGroupController"/> on its parent.</summary>
public sealed class ToggleMemberController : Component
{
    public OrderedEventDispatcher selected { get; } = [];

    public OrderedEventDispatcher deselected { get; } = [];

    public bool defaultSelected { get; init; }

    /// <summary>Starts true, so that the first choice tells every other member to look deselected.</summary>
    public bool isSlected { get; private set; } = true;

    public bool devChecked { get; private set; }

    private ToggleGroupController? Group => Node.Parent?.Get<ToggleGroupController>();

    public void Selected()
    {
        // These listeners run before isSlected is set and before the other members are deselected.
        selected.Dispatch();
        isSlected = true;
        UnSelectedOtherToggleMember();
    }

    public void Deselected()
    {
        // Cleared before the dispatch, so listeners already see the member as deselected.
        isSlected = false;
        deselected.Dispatch();
    }

    public void UnSelectedOtherToggleMember() => Group?.DeSelectedMember(this);

    public bool CheckDev()
    {
        if (Group is null)
        {
            Log.Error("Need add component to parent: ToggleGroupController ");
        }

        return Group is not null;
    }

    protected override void OnStarted()
    {
        devChecked = CheckDev();
        isSlected = true;
        if (defaultSelected)
        {
            Selected();
        }
    }
}
