/*
 * Plays the tournament through the game's own buttons, against a back end that the session
 * provides. Both scripts win eleven maps, open the world map and sign in before they open the
 * tournament. FewFriends first thins out the friends known to the back end, while Tournament goes
 * on to fight a run, then restarts the game days later to collect a prize.
 */
using Lanternhold.Middle;
using Lanternhold.Platform;

namespace Lanternhold.Playtest;

/// <summary>The tournament: its popup and tabs, the start, a run's result and a season's prize.</summary>
public sealed class TournamentScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("tournament", Tournament), new("tournament-fewfriends", FewFriends)];

    /// <summary>A player with no group yet, two of whose friends have played: the friends' tab says how many it takes for their prize.</summary>
    private static void FewFriends(Studio studio)
    {
        var game = studio.Game();
        WorldMapScreens.WinMaps(11);
        WorldMapScreens.Arrive(game);
        // Writes null to the link of each friend after the first two; with five ids, the last
        // three lose theirs. It must come before the sign-in and the popup, so that both meet the
        // reduced list.
        game.Providers.Database.ChangeAsBackEnd((_, write) =>
        {
            foreach (string friend in LocalTournament.FriendIds.Skip(2))
            {
                write("Tournament/FBToUid/" + friend, null);
            }
        });
        SignIn(game, "NewAccount");
        WorldMapScreens.Open(studio, game, "Tournament");
        WorldMapScreens.Open(studio, game, "FriendTab");
    }

    private static void Tournament(Studio studio)
    {
        var game = studio.Game();
        WorldMapScreens.WinMaps(11);
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        WorldMapScreens.Arrive(game);
        SignIn(game, "NewAccount");
        WorldMapScreens.Open(studio, game, "Tournament");
        WorldMapScreens.Open(studio, game, "FriendTab");
        WorldMapScreens.Open(studio, game, "Rules");
        game.Escape();
        game.Wait(0.5f);
        WorldMapScreens.Open(studio, game, "AllPrizes");
        game.Escape();
        game.Wait(0.5f);
        game.Click("GroupTab");
        WorldMapScreens.Open(studio, game, "Enter");
        game.Click("BtnStart");
        // The controller is checked as well as the scene's name, because the wave is called at
        // once and needs the battle to be there. The way back to the world map waits on the same
        // pair.
        game.Until(() => Scenes.CurrentName == "Gameplay" && Gameplay.UIRootController.Instance != null);
        game.CallWave();
        // No tower is built and no order given, so the run goes on by itself until the game is
        // over.
        game.Until(() => Gameplay.GameData.Instance.IsGameOver, timeout: 900f);
        game.Wait(1.5f);
        studio.Shot("result");
        game.Click("Exit");
        game.Until(() => Scenes.CurrentName == "WorldMap" && WorldMap.UIRootController.Instance != null);
        game.Wait(1f);
        // The restart leaves the world map and the sign-in to be done again, this time with
        // another account.
        game.Restart(after: TimeSpan.FromDays(8));
        WorldMapScreens.Arrive(game);
        SignIn(game, "Account0");
        game.Click("Tournament");
        game.Wait(3f);
        studio.Shot("prize");
        game.Click("ClaimPrize");
        game.Wait(1.5f);
        studio.Shot("claimed");
    }

    /// <summary>
    /// Needs the world map with its profile button in reach. The account is the name of the button
    /// to press, and the closing Escape clears the way for the caller's next click.
    /// </summary>
    private static void SignIn(GameSession game, string account)
    {
        game.Click("Profile");
        game.Wait(1f);
        game.Click("SocialSignIn");
        game.Wait(0.5f);
        game.Click(account);
        game.Wait(1f);
        game.Escape();
        game.Wait(0.5f);
    }
}
