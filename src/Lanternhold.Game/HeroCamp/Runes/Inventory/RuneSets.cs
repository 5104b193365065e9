namespace Lanternhold.HeroCamp;

/// <summary>Two runes of one type on one hero form a set.</summary>
public static class RuneSets
{
    /// <summary>Pairs a rune that is being put on with the first single one of its type.</summary>
    public static void Join(ItemData rune, IEnumerable<ItemData> worn)
    {
        if (worn.FirstOrDefault(other => other.type == rune.type && !other.setActived) is { } partner)
        {
            partner.setActived = rune.setActived = true;
        }
    }

    /// <summary>Takes a rune out of its set. If just two of its type are left, they form the set instead.</summary>
    /// <returns>Whether the hero has a set less.</returns>
    public static bool Leave(ItemData rune, IEnumerable<ItemData> stillWorn)
    {
        if (!rune.setActived)
        {
            return false;
        }

        rune.setActived = false;
        var alike = stillWorn.Where(other => other.type == rune.type).ToList();
        if (alike is [var first, var second])
        {
            first.setActived = second.setActived = true;
            return false;
        }

        alike.Find(other => other.setActived)?.setActived = false;
        return true;
    }
}
