namespace Lanternhold.Gameplay;

/// <summary>The flames about the Bulwark while his armour spell lasts.</summary>
public sealed class Hero4Skill1Inferno : CustomMonoBehaviour
{
    /// <summary>Hidden between spells.</summary>
    public required Node flames { get; init; }

    public void Init(float lifeTime)
    {
        Show();
        CancelCalls(Hide);
        CallAfter(lifeTime, Hide);
    }

    public void Show() => flames.SetActive(true);

    public void Hide() => flames.SetActive(false);
}
