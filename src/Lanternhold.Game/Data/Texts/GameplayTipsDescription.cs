namespace Lanternhold;

/// <summary>The texts of the tip cards.</summary>
public sealed class GameplayTipsDescription : FlatDescription<GameplayTipsDescription, GameplayTip>
{
    public void SetGameplayTipParameter(GameplayTip tip) => Table.Append(tip.id, tip);

    public string GetName(int tipID) => Table.Find(tipID)?.name ?? Missing;

    public string GetDescription(int tipID) => Table.Find(tipID)?.description ?? Missing;
}

/// <summary>The texts of one tip card.</summary>
public readonly record struct GameplayTip(int id, string name, string description);
