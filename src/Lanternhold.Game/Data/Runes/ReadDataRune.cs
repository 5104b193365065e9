namespace Lanternhold.Data;

/// <summary>Owns the scene's one rune inventory: grants runes, saves them, and hands their bonuses to the heroes.</summary>
public sealed class ReadDataRune : SingletonMonoBehaviour<ReadDataRune>
{
    private DataInventory? inventory;

    /// <summary>The bag was read again or got a rune: whatever shows it is out of date.</summary>
    public event Action? BagChanged;

    public required RuneCatalogue AllRunes { get; init; }

    /// <summary>Shared by all who use runes, so it is always current.</summary>
    public DataInventory InventoryData => inventory ??= RuneFile.LoadData(AllRunes);

    /// <summary>Reads the file again.</summary>
    public void LoadData()
    {
        inventory = RuneFile.LoadData(AllRunes);
        BagChanged?.Invoke();
    }

    /// <summary>Works the heroes' bonuses and skill cooldowns out afresh.</summary>
    public void Init()
    {
        var heroes = HeroParameter.Instance;
        foreach (int heroID in heroes.GetListHeroID())
        {
            var row = heroes.GetHeroParameter(heroID, ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroID));
            var totals = RuneTotals.Sum(heroID, row, InventoryData.WornBy(heroID));
            heroes.SetHeroRuneParameter(totals);
            RuneTotals.SetSkillCooldown(heroID, totals.skill_cooldown);
        }
    }

    /// <summary>Writes the file and lets the heroes feel the change.</summary>
    public void Save()
    {
        RuneFile.SaveData(InventoryData);
        Init();
    }

    /// <summary>Grants one rune. Whether the bag has room is for the caller to ask.</summary>
    /// <exception cref="ArgumentException">There is no such rune.</exception>
    public ItemData AddEspecifcItem(Rarity rarity, ItemType itemType) =>
        Grant([AllRunes.Find(rarity, itemType) ?? throw new ArgumentException($"There is no {rarity} {itemType} rune.")])[0];

    /// <summary>Grants one rune of each definition given, and saves once.</summary>
    public List<ItemData> Grant(IEnumerable<ItemInfo> definitions)
    {
        var runes = definitions.Select(InventoryData.Create).ToList();
        RuneFile.SaveData(InventoryData);
        BagChanged?.Invoke();
        return runes;
    }

    protected override void OnStarted() => Init();
}
