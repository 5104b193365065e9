using System.Collections.ObjectModel;

namespace Lanternhold;

/// <summary>Every rune definition. Where two would do, the first counts.</summary>
public sealed class RuneCatalogue(IEnumerable<ItemInfo> definitions) : ReadOnlyCollection<ItemInfo>([.. definitions])
{
    public ItemInfo? WithID(int ID) => this.FirstOrDefault(definition => definition.ID == ID);

    public ItemInfo? Find(Rarity rarity, ItemType type) =>
        this.FirstOrDefault(definition => definition.baseStat.rarity == rarity && definition.baseStat.type == type);
}
