/*
 * Starts whole game sessions against a simulated config provider and checks what the remote
 * settings hold afterwards. The prepare callback changes the providers before launch, then
 * stepping or waiting gives the fetch time to arrive. Restart begins the game again, which shows
 * what was kept from the earlier run.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it reads from the current ApplicationEntry.
    /// </summary>
    private static ReadWriteRemoteSettingData Remote => ApplicationEntry.Instance.ReadWriteRemoteSettingData;

    [Fact]
    public void An_offline_start_keeps_the_last_values_received()
    {
        using var game = new GameSession(prepare: launch => launch.Providers.RemoteConfig.Overrides["ads_endGame"] = 35);
        game.Step(5);

        // Without a connection 35 cannot be fetched again, so it has to come from what the first
        // run stored.
        game.Restart(prepare: launch => launch.Providers.Reachability.IsReachable = false);
        game.Step(5);

        Assert.Equal(35, Remote.ChanceToShowInterAds_EndGame);
    }

    [Fact]
    public void An_absent_gift_is_switched_off_and_inherits_nothing()
    {
        using var game = new GameSession(prepare: launch =>
        {
            var published = launch.Providers.RemoteConfig.Overrides;
            // The stray hero_id and the enabled flag must not leak into the other two gifts, which
            // would then show 5 or true.
            published["giftcode_gem"] = JsonNode.Parse("""{ "giftcode": "GEMS", "gem": 40, "hero_id": 5, "gift_enabled": true }""");
            // A null gift reads as an empty code, hero -1 and switched off.
            published["giftcode_hero"] = null;
            // Without gift_enabled the gift counts as off, though its gem and hero are still read,
            // as "10,3".
            published["giftcode_gem_hero"] = JsonNode.Parse("""{ "giftcode": "BOTH", "gem": 10, "hero_id": 3 }""");
        });
        game.Step(5);

        Assert.Equal(("GEMS", 40, true), (Remote.GetGiftCodeGemCode(), Remote.GetGiftCodeGem(), Remote.GetGiftCodeGemEnabled()));
        Assert.Equal(("", -1, false), (Remote.GetGiftCodeHeroCode(), Remote.GetGiftCodeHero(), Remote.GetGiftCodeHeroEnabled()));
        Assert.Equal(("10,3", false), (Remote.GetGiftCodeGemHero(), Remote.GetGiftCodeGemHeroEnabled()));
    }

    [Fact]
    public void A_fetch_is_heard_even_after_a_failed_sign_in()
    {
        using var game = new GameSession(prepare: launch => launch.Providers.RemoteConfig.Condition = ServiceCondition.Failing);
        game.Step(5);
        Assert.False(Remote.GetGiftCodeGemEnabled());

        game.Providers.RemoteConfig.Condition = ServiceCondition.Working;
        // The failed start is not retried by the test's steps alone; this call asks again once the
        // provider works.
        Remote.FetchEnviroment();
        game.Step(5);

        Assert.True(Remote.GetGiftCodeGemEnabled());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9 although it sorts lower as text. A
    /// missing part counts as zero, making 1.0 equal to 1.0.0, and a version with an unreadable
    /// part does not ask for an update.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("2.0", "1.10", false)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("1.0", "2.beta", false)]
    public void The_title_asks_for_an_update_only_when_a_newer_version_is_out(string installed, string published, bool isOutdated)
    {
        using var game = new GameSession(prepare: launch =>
        {
            launch.Providers.Device.ApplicationVersion = installed;
            launch.Providers.RemoteConfig.Overrides["game_version"] = published;
        });
        game.Wait(3f);

        var title = Find.First<CheckUpdates>()!;
        // One of the two pop-ups shows and the other stays hidden, so an outdated game offers no
        // tap to play.
        Assert.Equal((isOutdated, !isOutdated), (title.PopUpUpdates.ActiveInHierarchy, title.PopUpTapToPlay.ActiveInHierarchy));
    }
}
