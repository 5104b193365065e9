/*
 * Loads the framework's sample scene by name and shoots it after the 3.4 seconds that the
 * Framework developer tool also waits.
 */
using Lanternhold.Content;

namespace Lanternhold.Playtest;

/// <summary>The sample scene of the framework's components.</summary>
public sealed class FrameworkScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("dev-framework", Shoot)];

    private static void Shoot(Studio studio)
    {
        var game = studio.Game();
        Scenes.Load(FrameworkSampleScene.Name);
        game.Wait(3.4f);
        studio.Shot();
    }
}
