namespace Lanternhold.MapLevel;

/// <summary>One place in the team. A tap sends its hero back to the list.</summary>
public sealed class HeroSlotController : ButtonController
{
    private int slot;
    private int heroID;

    public required Button button { get; init; }

    public required Image image { get; init; }

    /// <summary>The picture of an empty slot.</summary>
    public required Sprite? addHero { get; init; }

    public required Label heroLevelText { get; init; }

    public required Node boosterObj { get; init; }

    public required Label boosterText { get; init; }

    /// <summary>Shown when the map lets in fewer heroes than this slot would make.</summary>
    public required Node barredMark { get; init; }

    /// <summary>The slot holds a hero.</summary>
    public bool IsInitValue { get; private set; }

    private HeroesInputGroupController Hub => field ??= Node.GetInParents<HeroesInputGroupController>()!;

    public void InitHeroSlot(int slot, int heroID)
    {
        (this.slot, this.heroID) = (slot, heroID);
        IsInitValue = button.Enabled = true;
        image.Sprite = Resources.Sprite($"HeroesAvatar/avatar_hero_{heroID}");
        heroLevelText.Text = $"{ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroID) + 1}";
        boosterObj.SetActive(GameTools.cachedHavingBooster);
        boosterText.Text = $"x{GameTools.cachedBoosterMultiplier}";
    }

    public override void OnClick()
    {
        base.OnClick();
        if (IsInitValue)
        {
            Log.Info($"bỏ chọn hero + {heroID} tại slot {slot}");
            Hub.HeroesSelectedController.UnChooseHero(slot);
            Hub.HeroesSelectController.UnChooseHero(heroID);
            SetDefaultValue();
        }
    }

    public void SetDefaultValue()
    {
        IsInitValue = button.Enabled = false;
        image.Sprite = addHero;
        heroLevelText.Text = "";
    }
}
