namespace Lanternhold.Gameplay;

/// <summary>A floating "+ n" that goes back to the effect pool by itself.</summary>
public abstract class AmountPopup : CustomMonoBehaviour
{
    public required TextRenderer textMesh { get; init; }

    public float lifeTime { get; init; } = 1.5f;

    public void Init(int amount)
    {
        textMesh.Text = $"+ {amount}";
        CallAfter(lifeTime, () => SpawnFX.Instance.Push(Node));
    }
}
