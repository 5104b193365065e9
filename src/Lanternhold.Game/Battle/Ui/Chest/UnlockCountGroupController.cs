namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>The keys that count the turns left; a spent one fades to a dim outline, plainly apart from a gold one.</summary>
public sealed class UnlockCountGroupController : Component
{
    private static readonly Color Spent = new(0.3f, 0.3f, 0.3f, 0.45f);

    public required IReadOnlyList<Image> listCountObject { get; init; }

    public void UpdateListCountObject()
    {
        foreach (var (index, key) in listCountObject.Index())
        {
            key.Color = index < GameData.Instance.CurrentOpenChestTurn ? Color.White : Spent;
        }
    }

    protected override void OnCreated() => GameData.Instance.OnOpenChestTurnChange += UpdateListCountObject;
}
