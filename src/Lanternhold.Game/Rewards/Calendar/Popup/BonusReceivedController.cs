namespace Lanternhold.DailyReward;

/// <summary>The bonus that the video earned, claimed after the day's reward.</summary>
public sealed class BonusReceivedController : DayPanel
{
    public void Claim()
    {
        if (!Calendar.IsReceivedBonus(currentDay) && CalendarGrant.Bonus(data.BONUSTYPE, data.Bonusid, data.Bonusquantity))
        {
            Calendar.SetReceiveBonusStatus(currentDay);
        }

        Calendar.SetReceiveRewardStatus(currentDay);
        CloseAndShowCalendar();
    }
}
