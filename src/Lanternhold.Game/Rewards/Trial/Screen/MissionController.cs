namespace Lanternhold.DailyTrial;

/// <summary>One of today's missions: the waves it asks for and, until it is done, what it pays.</summary>
public sealed class MissionController : Component
{
    public required int missionTier { get; init; }

    public required Image rewardAvatar { get; init; }

    public required Label rewardQuantity { get; init; }

    public required Label missionDescription { get; init; }

    public int missionNotifyID { get; init; } = NoticeId.PassWaves;

    public required Node rewardGroup { get; init; }

    public required Node notifyDone { get; init; }

    public required Node notifyUnDone { get; init; }

    /// <summary>Shut while the tier still pays, and open once it has.</summary>
    public required Image chest { get; init; }

    public required Sprite? shutChest { get; init; }

    public required Sprite? openChest { get; init; }

    public DailyTrialRewardParam param { get; private set; }

    public void InitState()
    {
        var trial = ReadWriteDataDailyTrial.Instance;
        int day = trial.GetCurrentDayIndex();
        bool isOpen = trial.GetDoneMissionTier(day) < missionTier;
        param = DailyTrialParameter.Instance.GetRewardParameter(day, missionTier);
        rewardGroup.SetActive(isOpen);
        notifyUnDone.SetActive(isOpen);
        notifyDone.SetActive(!isOpen);
        chest.Sprite = isOpen ? shutChest : openChest;
        if (isOpen)
        {
            ShowReward();
        }

        missionDescription.Text = $"{NotificationDescription.Instance.GetNotiContent(missionNotifyID)} {param.wave_require}";
    }

    /// <summary>A tier pays one thing at most in every week that the game draws; should it pay more, the last one shows.</summary>
    private void ShowReward()
    {
        (Sprite? Picture, int Amount)[] paid =
        [
            (TrialPictures.Gems, param.gem_bonus),
            (TrialPictures.Item(PowerUpId.Freezing), param.item_freezing_bonus),
            (TrialPictures.Item(PowerUpId.MeteorStrike), param.item_meteor_bonus),
            (TrialPictures.Item(PowerUpId.HealingWand), param.item_healing_bonus),
            (TrialPictures.Item(PowerUpId.GoldChest), param.item_goldchest_bonus),
        ];
        int amount = 0;
        foreach (var (picture, each) in paid)
        {
            if (each > 0)
            {
                (rewardAvatar.Sprite, amount) = (picture, each);
            }
        }

        rewardQuantity.Text = amount.ToString();
    }
}
