/*
 * Stores the battle line-up as a row of three slots, with -1 for an empty one. Save and
 * GetListHeroIDSaved both pass through Slots, so callers get three entries whatever length was
 * given or read from the file, while Mend empties slots that hold unknown ids.
 */
namespace Lanternhold;

/// <summary>Remembers the heroes last taken into battle. The choice is not backed up.</summary>
public sealed class ReadWriteDataHeroPrepare() : SaveStore<ReadWriteDataHeroPrepare, HeroPrepareSerializeData>("/heroPrepareInfor.dat")
{
    public const int SlotCount = 3;
    public const int EmptySlot = -1;

    public int[] GetListHeroIDSaved() => Slots(Record.listHeroIDSaved);

    public void Save(IReadOnlyList<int> listHeroID)
    {
        Record.listHeroIDSaved = Slots(listHeroID);
        SaveAll();
    }

    protected override HeroPrepareSerializeData NewRecord() => new() { listHeroIDSaved = Slots([]) };

    /// <summary>A slot that names an unknown hero is empty.</summary>
    protected override bool Mend(HeroPrepareSerializeData record, Mends mends)
    {
        for (int slot = 0; slot < record.listHeroIDSaved.Length; slot++)
        {
            if (!IsIn(record.listHeroIDSaved[slot], EmptySlot, HeroId.Count - 1))
            {
                mends.Note($"slot {slot} held the unknown hero {record.listHeroIDSaved[slot]} and is now empty");
                record.listHeroIDSaved[slot] = EmptySlot;
            }
        }

        return true;
    }

    /// <summary>
    /// Three empty slots are appended before the cut to three, so [5] becomes [5, -1, -1] and a
    /// fourth hero is dropped.
    /// </summary>
    private static int[] Slots(IReadOnlyList<int> heroes) => [.. heroes.Concat(Enumerable.Repeat(EmptySlot, SlotCount)).Take(SlotCount)];
}
