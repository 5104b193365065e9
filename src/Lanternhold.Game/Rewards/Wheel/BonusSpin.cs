namespace Lanternhold.Rewards;

/// <summary>
/// The bonus wheel's spin button and the wheel itself: four spins a day, the first free and the others for a video. The wheel turns
/// for three to five seconds, brakes to a standstill, and the slot that then stands highest wins.
/// </summary>
public sealed class BonusSpin : ButtonController
{
    public const int SpinsPerDay = 4;
    public const string SpinnedKey = "Spinned";

    private const int SmallGems = 100;
    private const int BigGems = 200;
    private const float ResultDelay = 3f;

    /// <summary>Below this the braking wheel stands still; the drag brings it there well within <see cref="ResultDelay"/>.</summary>
    private const float StandstillSpeed = 6f;

    private static readonly int[] DoubledItems = [1, 3, 5];

    public required Body wheel { get; init; }

    public required IReadOnlyList<RewardWheel> boosts { get; init; }

    /// <summary>Degrees a second; below 0 turns clockwise.</summary>
    public float velocity { get; init; } = -3000f;

    public float stoptime { get; init; } = 3f;

    /// <summary>How fast the wheel slows once it brakes, per second.</summary>
    public float brakeDrag { get; init; } = 2.5f;

    public required Button button { get; init; }

    /// <summary>The caption's outline, gone while the spin button is grey.</summary>
    public required CustomOutline outline { get; init; }

    public required Node closeButton { get; init; }

    public required Node PanelClaim { get; init; }

    public required Label claimCount { get; init; }

    public required Image iconReward { get; init; }

    /// <summary>Video spins used today, of three.</summary>
    public required Label txtAdCount { get; init; }

    public required Node iconAd { get; init; }

    /// <summary>Stands in place of the spin button once the day's spins are used.</summary>
    public required Node timeCountDown { get; init; }

    /// <summary>Shown while a spin needs a video.</summary>
    public required Node videoCount { get; init; }

    public OrderedEventDispatcher OnSpin { get; } = [];

    public bool spin { get; private set; }

    public bool stopspin { get; private set; }

    public int currentWatchAmountAd { get; private set; }

    private static ReadWriteDataFreeResources FreeResources => ReadWriteDataFreeResources.Instance;

    private bool IsTurning => spin || stopspin;

    private bool PaysDouble => currentWatchAmountAd is 1 or 2;

    public override void OnClick() => StartSpin();

    public void StartSpin()
    {
        base.OnClick();

        // A tap on a turning wheel must not start a second spin on top of it.
        if (IsTurning || currentWatchAmountAd <= 0)
        {
            return;
        }

        if (currentWatchAmountAd == SpinsPerDay)
        {
            StartRoutine(Spinning());
        }
        else
        {
            StartSpinAd();
        }
    }

    public void StartSpinAd()
    {
        if (!IsReadyToStart())
        {
            return;
        }

        if (!ReadWriteData.Instance.AdsActive())
        {
            iconAd.SetActive(false);
            StartRoutine(Spinning());
        }
        else
        {
            Lanternhold.FreeResources.VideoPlayerManager.Instance.PlayRewardVideoOrSayNone(OnVideo);
        }
    }

    public bool IsReadyToStart() => !ReadWriteData.Instance.AdsActive() || Lanternhold.FreeResources.VideoPlayerManager.IsOnlineOrSaySo();

    /// <summary>Readies the panel as it is shown.</summary>
    public void Init()
    {
        SetWatchCountData();
        if (currentWatchAmountAd is > 0 and < SpinsPerDay && !IsReadyToStart())
        {
            button.Interactable = false;
        }

        spin = stopspin = false;
        wheel.Spin = 0f;
        PanelClaim.SetActive(false);
        SetCloseButton(true);
    }

    protected override void OnUpdate()
    {
        if (stopspin && MathF.Abs(wheel.Spin) < StandstillSpeed)
        {
            wheel.Spin = 0f;
        }
        else if (spin)
        {
            wheel.Spin = velocity;
        }

        bool hasSpins = currentWatchAmountAd > 0;
        button.Interactable = outline.Enabled = hasSpins && !IsTurning;
        button.Node.SetActive(hasSpins);
        timeCountDown.SetActive(!hasSpins);
        iconAd.SetActive(ReadWriteData.Instance.AdsActive() && currentWatchAmountAd < SpinsPerDay);
        videoCount.SetActive(currentWatchAmountAd is >= 1 and <= 3);
    }

    private void OnVideo(bool completed)
    {
        if (completed && !IsDestroyed && !IsTurning)
        {
            StartRoutine(Spinning());
        }
    }

    private IEnumerator<Wait> Spinning()
    {
        SetCloseButton(false);
        Prefs.Count(SpinnedKey);
        spin = true;
        wheel.SpinDrag = 0f;
        wheel.Spin = velocity;
        yield return Wait.Seconds(stoptime + Rng.Game.Range(0f, 2f));

        spin = false;
        stopspin = true;
        wheel.SpinDrag = brakeDrag;
        yield return Wait.Seconds(ResultDelay);
        yield return Wait.Until(() => wheel.Spin == 0f);

        stopspin = false;
        CheckSpin();
        OnSpin.Dispatch();
    }

    private void CheckSpin()
    {
        var winner = Winner();
        SetRewardedGem(winner.id == RewardWheel.GemSlot, winner.id);
        FreeResources.SetCurrentAdSpinRewardPerDay(currentWatchAmountAd - 1);
        SetWatchCountData();
        SetCloseButton(true);
    }

    /// <summary>The slot standing highest; of two at one height, the one further right.</summary>
    private RewardWheel Winner()
    {
        RewardWheel? best = null;
        (float bestY, float bestX) = (float.MinValue, float.MinValue);
        foreach (var slot in boosts)
        {
            float turned = (slot.angle + wheel.Node.LocalRotation) * MathF.PI / 180f;
            (float y, float x) = (MathF.Round(MathF.Sin(turned), 4), MathF.Round(MathF.Cos(turned), 4));
            if (y > bestY || (y == bestY && x > bestX))
            {
                (best, bestY, bestX) = (slot, y, x);
            }
        }

        return best!;
    }

    private void SetRewardedGem(bool gem, int id)
    {
        RewardItem reward;
        if (gem)
        {
            int amount = PaysDouble ? BigGems : SmallGems;
            ReadWriteDataPlayerCurrency.Instance.ChangeGem(amount, true);
            Log.Info("Get reward video: Gem + " + amount);
            reward = new RewardItem(RewardType.Gem, amount, true);
        }
        else
        {
            int quantity = ItemQuantity(id);
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(id, quantity);
            reward = new RewardItem(RewardType.Item, id, quantity, true);
        }

        GameTools.SetRewardSprite(reward, iconReward);
        claimCount.Text = "+" + reward.value;
        PanelClaim.SetActive(true);
    }

    private int ItemQuantity(int id) => PaysDouble && Array.IndexOf(DoubledItems, id) >= 0 ? 2 : 1;

    private void SetWatchCountData()
    {
        currentWatchAmountAd = FreeResources.GetCurrentAdSpinRewardPerDay();
        int used = currentWatchAmountAd is >= 0 and <= 3 ? 3 - currentWatchAmountAd : 0;
        txtAdCount.Text = used + "/3";
        RewardQuantity();
    }

    /// <summary>The amounts written on the slots, for the next spin.</summary>
    private void RewardQuantity()
    {
        if (currentWatchAmountAd <= 0)
        {
            return;
        }

        foreach (var slot in boosts)
        {
            slot.amountText.Text = slot.id == RewardWheel.GemSlot
                ? (PaysDouble ? BigGems : SmallGems).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : ItemQuantity(slot.id) == 2 ? "2" : "1";
        }
    }

    private void SetCloseButton(bool interactable)
    {
        if (closeButton.Get<Button>() is { } close)
        {
            close.Interactable = interactable;
        }
    }
}
