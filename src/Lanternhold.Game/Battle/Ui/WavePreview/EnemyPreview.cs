namespace Lanternhold.IncomingWave;

/// <summary>One kind of enemy in the wave preview, and how many of it come.</summary>
public sealed class EnemyPreview : CustomMonoBehaviour
{
    public required Image avatar { get; init; }

    public required Label amount { get; init; }

    public int enemyID { get; private set; }

    public void Init(int enemyID, int enemyAmount)
    {
        this.enemyID = enemyID;
        avatar.Sprite = Resources.Sprite($"Preview/Enemies/p_enemy_{enemyID}");
        amount.Text = $"X {enemyAmount}";
        Show();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
