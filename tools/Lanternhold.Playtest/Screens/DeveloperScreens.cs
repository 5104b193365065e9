/*
 * Shoots each developer tool once it has been opened and used a little. Tool holds the path they
 * share, from the menu button through the tool's own action to the shot. The battle buttons skip
 * that menu, since they appear within a battle.
 */
namespace Lanternhold.Playtest;

/// <summary>The developer tools, each reached from the title of a run with --dev.</summary>
public sealed class DeveloperScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
    [
        Tool("Framework", game => game.Wait(3.4f)),
        Tool("Waves", game => game.Click("Others")),
        Tool("Projectiles", game =>
        {
            game.Wait(1.6f);
            game.Type("q");
            game.Wait(0.6f);
        }),
        Tool("Test", game => game.Click("Switches/AllMaps")),
        new("dev-battle-buttons", studio =>
        {
            var game = studio.Game(showDeveloperTools: true);
            game.StartBattle(0);
            game.Click("Debug/Buttons/MoreSpeed");
            game.Step(2);
            studio.Shot();
        }),
    ];

    /// <summary>
    /// One word serves as both names: Waves gives the screen dev-waves and the button
    /// DeveloperMenu/Waves.
    /// </summary>
    private static ScreenScript Tool(string button, Action<GameSession> use) => new($"dev-{button.ToLowerInvariant()}", studio =>
    {
        var game = studio.Game(showDeveloperTools: true);
        game.ClickWhenReady($"DeveloperMenu/{button}");
        game.Step(3);
        use(game);
        studio.Shot();
    });
}
