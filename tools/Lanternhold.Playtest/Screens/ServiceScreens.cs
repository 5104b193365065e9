/*
 * Shows a rewarded and an interstitial advert, each in its own game, with one shot while the
 * advert runs and one of what follows. Both scripts begin in StartWithAdverts.
 */
using Lanternhold.Platform;
using Lanternhold.Services.PlatformSpecific;

namespace Lanternhold.Playtest;

/// <summary>What the local services put in the window.</summary>
public sealed class ServiceScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("advert-rewarded", Rewarded), new("advert-interstitial", Interstitial)];

    private static void Rewarded(Studio studio)
    {
        var game = StartWithAdverts(studio);
        FreeResources.VideoPlayerManager.Instance.playVideoGameplay_ForGem();
        game.Wait(1.6f);
        studio.Shot();
        game.Wait(2.2f);
        studio.Shot("paid");
    }

    private static void Interstitial(Studio studio)
    {
        var game = StartWithAdverts(studio);
        PlatformSpecificServicesProvider.Services.Ad.ShowInterstitial();
        game.Wait(2.4f);
        studio.Shot();
        // The length of the clip is not assumed: the two seconds before the last shot count from
        // the moment it stops.
        game.Until(() => !HouseClip.IsPlaying);
        game.Wait(2f);
        studio.Shot("chest");
    }

    private static GameSession StartWithAdverts(Studio studio)
    {
        var game = studio.Game();
        // The interstitial waits for this same flag, although it shows no offered video.
        game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
        return game;
    }
}
