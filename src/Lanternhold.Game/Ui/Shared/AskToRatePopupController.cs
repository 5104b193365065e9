/*
 * Drives the rating prompt: the slider holds the chosen number of stars, and the star nodes are
 * lit to match it. Rate and SendFeedback both close the popup and mark the player as rated, which
 * keeps LifetimeCanvas from queueing the prompt again. Rate then goes on to the store page, a
 * thank-you notice or nothing, while SendFeedback opens a mail draft.
 */
namespace Lanternhold.LifetimePopup;

/// <summary>Asks the player for stars or for a letter.</summary>
public sealed class AskToRatePopupController : GameplayPriorityPopupController
{
    private const int GoodRating = 4;
    private const string FeedbackBody = "Please Enter your message here";

    /// <summary>The lit stars, in order.</summary>
    public required IReadOnlyList<Node> starGroup { get; init; }

    /// <summary>Its value is the number of stars chosen.</summary>
    public required Slider starSlider { get; init; }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public override void InitPriority(PopupPriorityEnum priority)
    {
        base.InitPriority(priority);
        starSlider.Value = 0f;
        UpdateStarSliderValue();
    }

    public void UpdateStarSliderValue()
    {
        for (int i = 0; i < starGroup.Count; i++)
        {
            // A slider value of 3 lights indices 0, 1 and 2. The cast drops a fraction, so 3.7
            // also lights three.
            starGroup[i].SetActive(i < (int)starSlider.Value);
        }
    }

    public void Rate()
    {
        ReadWriteData.Instance.SetDataRated();
        CloseWithScaleAnimation();
        string behavior = ApplicationEntry.Instance.ReadWriteRemoteSettingData.GetRatingBehavior();
        // Four stars or more open the store whatever the remote setting says. Below that the
        // setting decides, and a name that matches neither value only closes the popup.
        if (starSlider.Value >= GoodRating || behavior == nameof(RatingBehavior.tostore))
        {
            Providers.Current.Device.OpenUrl(MarketingConfig.rateGameLink);
        }
        else if (behavior == nameof(RatingBehavior.thanknhide))
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.ThanksForRating);
        }
    }

    public void SendFeedback()
    {
        CloseWithScaleAnimation();
        // Escaped because a space or an ampersand in the text would otherwise break the query part
        // of the mail link.
        string subject = MyEscapeURL(MarketingConfig.feedbackTitle);
        Providers.Current.Device.OpenUrl($"mailto:{MarketingConfig.companyEmail}?subject={subject}&body={MyEscapeURL(FeedbackBody)}");
        ReadWriteData.Instance.SetDataRated();
    }
}
