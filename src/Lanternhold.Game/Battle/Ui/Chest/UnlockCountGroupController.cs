namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>The keys that count the turns left; a spent one is greyed.</summary>
public sealed class UnlockCountGroupController : Component
{
    public required IReadOnlyList<Image> listCountObject { get; init; }

    public void UpdateListCountObject()
    {
        foreach (var (index, key) in listCountObject.Index())
        {
            key.Color = Availability.Tint(index < GameData.Instance.CurrentOpenChestTurn);
        }
    }

    protected override void OnCreated() => GameData.Instance.OnOpenChestTurnChange += UpdateListCountObject;
}
