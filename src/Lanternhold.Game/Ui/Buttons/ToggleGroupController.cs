namespace Lanternhold;

/// <summary>Keeps one of its direct children's <see cref="ToggleMemberController"/>s selected.</summary>
public sealed class ToggleGroupController : Component
{
    public List<ToggleMemberController> listMember { get; } = [];

    /// <summary>Lists the members anew; a template calls it once it has added them.</summary>
    public void AddMember()
    {
        listMember.Clear();
        listMember.AddRange(Node.Children.Select(child => child.Get<ToggleMemberController>()).OfType<ToggleMemberController>());
    }

    public void SelectedMember(int index) => listMember[index].Selected();

    public void DeSelectedMember(ToggleMemberController member)
    {
        foreach (var other in listMember)
        {
            if (other != member && other.isSlected)
            {
                other.Deselected();
            }
        }
    }
}
