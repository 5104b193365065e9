namespace Lanternhold.Store;

/// <summary>Sells a pack under the name of a rune chest, with no other text.</summary>
public sealed class StoreItemRunePack : PackTile
{
    public override void UpdateText() => titleText?.Text = RuneChestTitle;
}
