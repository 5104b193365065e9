namespace Lanternhold;

/// <summary>Lends its object to another parent, as a tutorial does to lift a button above its shade, and takes it back.</summary>
public sealed class TransformParentSwitcher : Component
{
    private Node? originalParent;
    private int orginalSiblingIndex;

    public required Node temporaryParent { get; init; }

    public void SwitchToTemporayParent()
    {
        if (Node.Parent != temporaryParent)
        {
            originalParent = Node.Parent;
            orginalSiblingIndex = Node.SiblingIndex;
            Node.SetParent(temporaryParent);
        }
    }

    public void SwitchToTemporayParent(int delayTimeMilisecond) => StartRoutine(SwitchAfter(delayTimeMilisecond / 1000f));

    /// <summary>The object returns to its parent's origin, so it wants a holder of its own.</summary>
    public void SwitchBackToOriginalParent()
    {
        if (originalParent.IsAlive())
        {
            Node.SetParent(originalParent);
            Node.SiblingIndex = orginalSiblingIndex;
            Node.LocalPosition = Vector3.Zero;
        }
    }

    private IEnumerator<Wait> SwitchAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SwitchToTemporayParent();
    }
}
