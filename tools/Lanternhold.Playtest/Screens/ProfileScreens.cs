/*
 * Drives one game session from the world map through the profile, its sign-in, backup, rename,
 * region and restore popups. The whole tour is a single script, and each step starts from what the
 * step before left open, so a click, an Escape or a wait cannot be moved on its own.
 */
namespace Lanternhold.Playtest;

/// <summary>The profile, the account picker and the backup's popups.</summary>
public sealed class ProfileScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("profile", Profile)];

    private static void Profile(Studio studio)
    {
        var game = studio.Game();
        WorldMapScreens.WinMaps(5);
        WorldMapScreens.Arrive(game);
        WorldMapScreens.Open(studio, game, "Profile");
        WorldMapScreens.Open(studio, game, "SocialSignIn");
        game.Click("NewAccount");
        game.Wait(1f);
        studio.Shot("signed-in");
        WorldMapScreens.Open(studio, game, "GamesSignIn");
        game.Escape();
        game.Wait(0.5f);
        WorldMapScreens.Open(studio, game, "Backup");
        WorldMapScreens.Open(studio, game, "Confirm");
        game.Escape();
        WorldMapScreens.Open(studio, game, "Rename");
        game.Type("Quillon");
        game.Click("ChangeName/Window/Buttons/Confirm");
        game.Wait(1f);
        // The name is changed a second time in the same session, because this dialog and its price
        // are wanted as they look after one change has gone through.
        game.Click("Rename");
        game.Wait(1f);
        studio.Shot("rename-again");
        game.Type("Quill");
        game.Click("ChangeName/Window/Buttons/Confirm");
        game.Wait(1f);
        studio.Shot("rename-price");

        // A popup takes the next key only once the one above it has closed.
        game.Escape();
        game.Wait(0.5f);
        game.Escape();
        game.Wait(0.5f);
        WorldMapScreens.Open(studio, game, "Region");
        game.Click("Flag_jp");
        game.Wait(1f);
        WorldMapScreens.Open(studio, game, "Restore");
        game.Click("Confirm");
        game.Wait(1f);
        studio.Shot("restored");
    }
}
