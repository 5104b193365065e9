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

    protected override bool IsSound(HeroPrepareSerializeData record) =>
        Array.TrueForAll(record.listHeroIDSaved, id => IsIn(id, EmptySlot, HeroId.Count - 1));

    private static int[] Slots(IReadOnlyList<int> heroes) => [.. heroes.Concat(Enumerable.Repeat(EmptySlot, SlotCount)).Take(SlotCount)];
}
