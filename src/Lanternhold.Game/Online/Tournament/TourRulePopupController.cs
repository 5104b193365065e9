/*
 * Writes the friends' prize in gems into the localized rule text the first time the popup opens;
 * later openings keep that text.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>The tournament's rules; the friends' rule names the friends' prize.</summary>
public sealed class TourRulePopupController : GameplayPopupController
{
    private bool isShown;

    public required Label friendRuleText { get; init; }

    public override void OpenWithScaleAnimation()
    {
        base.OpenWithScaleAnimation();
        if (!isShown)
        {
            isShown = true;
            friendRuleText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("RULE_CONTENT_2"), TournamentPopupController.FriendPrizeGems());
        }
    }
}
