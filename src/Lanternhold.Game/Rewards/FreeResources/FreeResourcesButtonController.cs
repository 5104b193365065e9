namespace Lanternhold.FreeResources;

/// <summary>One way to free gems in the free-resources popup: its amount, and whether it is taken or used up for today.</summary>
public abstract class FreeResourcesButtonController : ButtonController
{
    public required string rewardID { get; init; }

    public required Button button { get; init; }

    public required Label title { get; init; }

    /// <summary>"+ N" gems.</summary>
    public required Label gemAmount { get; init; }

    /// <summary>The amount with its picture.</summary>
    public required Node gemGroup { get; init; }

    /// <summary>The tick of a one-time reward taken.</summary>
    public required Node titleReceived { get; init; }

    /// <summary>"Again tomorrow", in the amount's place while nothing is to be had today.</summary>
    public required Node timeCountDown { get; init; }

    public Node? iconAd { get; init; }

    public bool oneTimeOnlyReward { get; init; }

    /// <summary>The gem amount shows, and the button takes a press, only while the remote free-gem switch is on.</summary>
    public bool visualDependOnRemoteSetting { get; init; }

    protected static ReadWriteDataFreeResources Store => ReadWriteDataFreeResources.Instance;

    protected static IFacebookServices Social => PlatformSpecificServicesProvider.Services.FacebookServices;

    /// <summary>Whether today's share or the one-time reward is gone.</summary>
    protected abstract bool IsTaken { get; }

    public virtual void InitData()
    {
        gemAmount.Text = "+ " + Social.GetFreeResources(rewardID);
        titleReceived.SetActive(IsTaken && oneTimeOnlyReward);
        gemGroup.SetActive(!IsTaken);
        timeCountDown.SetActive(IsTaken && !oneTimeOnlyReward);
        button.Interactable = !IsTaken;
        if (visualDependOnRemoteSetting && !ApplicationEntry.Instance.ReadWriteRemoteSettingData.isDisplayFreeGem())
        {
            // A day without free gems, as the install day is: the social reward is not paid today, so its button rests till a day that pays.
            gemGroup.SetActive(false);
            titleReceived.SetActive(false);
            timeCountDown.SetActive(!IsTaken);
            button.Interactable = false;
        }
    }
}
