namespace Lanternhold;

/// <summary>Pays and shows the gems of a row of the social reward table.</summary>
internal static class GemReward
{
    /// <summary>Adds the gems, unless the amount is the table's answer for a row it does not have.</summary>
    public static bool Pay(string rewardID, int gems, string successText)
    {
        if (gems < 0)
        {
            Log.Error($"The social reward table has no row for {rewardID}.");
            return false;
        }

        ReadWriteDataPlayerCurrency.Instance.ChangeGem(gems, true);
        Log.Info(successText + gems);
        return true;
    }

    public static void Show(int gems) => LifetimeCanvas.Instance.RewardPopupController.Init([new RewardItem(RewardType.Gem, gems, true)]);
}
