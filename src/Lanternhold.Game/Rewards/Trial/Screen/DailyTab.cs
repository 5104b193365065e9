using Lanternhold.DailyTrial;
using Lanternhold.HeroCamp;

namespace Lanternhold;

/// <summary>One day of the trial week: its hero, what it lends or pays, and whether it is today, done or still to come.</summary>
public sealed class DailyTab : Component
{
    private const int LastDay = ReadWriteDataDailyTrial.maxDay;
    private const int PaidItems = 4;

    public required Image heroAvatar { get; init; }

    public Label? heroName { get; init; }

    public required Label heroLevel { get; init; }

    public Node? selectedImage { get; init; }

    public required IReadOnlyList<Image> itemsAvatar { get; init; }

    public required IReadOnlyList<Label> itemsQuantity { get; init; }

    public int day { get; set; }

    public int Day => day;

    public Label? dayTitle { get; init; }

    public Node? notifyDone { get; init; }

    public Node? notifyNotDone { get; init; }

    public DailyTrialParam param { get; private set; }

    public bool displayInputItems { get; init; }

    public bool displayRewardItems { get; init; }

    public IReadOnlyList<Node> listItemHolder { get; init; } = [];

    private static ReadWriteDataDailyTrial Trial => ReadWriteDataDailyTrial.Instance;

    public void Init()
    {
        param = DailyTrialParameter.Instance.GetParameter(day);
        dayTitle?.Text = GameTools.DayNumber(param.days);
        ShowHero();
        ShowItems();
        selectedImage?.SetActive(day == Trial.GetCurrentDayIndex());
        ShowProgress();
    }

    /// <summary>The last day is fought by a trio; on the others the hero of the last filled slot stands for the day.</summary>
    private void ShowHero()
    {
        if (day == LastDay)
        {
            heroAvatar.Sprite = Resources.Sprite(TrialPictures.TrioAvatar);
            heroLevel.Text = "";
            heroName?.Node.SetActive(false);
            return;
        }

        int[] slots = [param.input_hero_id_slot_2, param.input_hero_id_slot_1, param.input_hero_id_slot_0];
        int heroID = Array.Find(slots, slot => slot >= 0);
        heroAvatar.Sprite = Resources.Sprite(HeroPictures.Avatar(heroID));
        heroLevel.Text = (Trial.GetHeroDailyTrialLevel() + 1).ToString();
        if (heroName is not null)
        {
            heroName.Text = HeroDescription.Instance.GetHeroName(heroID);
            heroName.Node.SetActive(true);
        }
    }

    private void ShowItems()
    {
        foreach (var avatar in itemsAvatar)
        {
            avatar.Node.SetActive(false);
        }

        foreach (var quantity in itemsQuantity)
        {
            quantity.Text = "";
        }

        var table = DailyTrialParameter.Instance;
        int filled = 0;
        if (displayInputItems)
        {
            int[] stock = table.getListInputItem(day);
            for (int item = 0; item < PaidItems; item++)
            {
                filled = Fill(filled, TrialPictures.Item(item), stock[item]);
            }
        }

        if (displayRewardItems)
        {
            // The table lists the four items first and the gems last; the tab shows the gems first.
            int[] paid = table.getListRewardValue(day);
            filled = Fill(0, TrialPictures.Gems, paid[PaidItems]);
            for (int item = 0; item < PaidItems; item++)
            {
                filled = Fill(filled, TrialPictures.Item(item), paid[item]);
            }
        }

        // The frames of the slots left empty go too.
        for (int holder = 0; holder < listItemHolder.Count; holder++)
        {
            listItemHolder[holder].SetActive(holder < filled);
        }
    }

    /// <summary>Puts an amount in the next free slot when there is any of it, and returns the slot after the last one used.</summary>
    private int Fill(int slot, Sprite? picture, int amount)
    {
        if (amount <= 0 || slot >= itemsAvatar.Count)
        {
            return slot;
        }

        itemsAvatar[slot].Sprite = picture;
        itemsAvatar[slot].Node.SetActive(true);
        itemsQuantity[slot].Text = amount.ToString();
        return slot + 1;
    }

    private void ShowProgress()
    {
        if (notifyDone is null || notifyNotDone is null)
        {
            return;
        }

        int today = Trial.GetCurrentDayIndex();
        bool isDoneToday = day == today && Trial.IsDoneMaxTierMission(day);
        notifyDone.SetActive(day < today || isDoneToday);
        notifyNotDone.SetActive(day == today && !isDoneToday);
    }
}
