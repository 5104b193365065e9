/*
 * Copies the toggle's state to the attached object at creation and then follows its Changed event;
 * without an attached object, both do nothing.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Shows an object while a toggle is on.</summary>
public sealed class ToggleObjectAttacher : Component
{
    public Toggle toggle { get => field ??= Node.Require<Toggle>(); init; }

    public Node? attachedObject { get; set; }

    public void SetAttachedObjectActive(bool active) => attachedObject?.SetActive(active);

    protected override void OnCreated()
    {
        // The event brings only later changes, so the starting state is applied by hand.
        SetAttachedObjectActive(toggle.IsOn);
        toggle.Changed += SetAttachedObjectActive;
    }
}
