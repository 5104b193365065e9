using System.Reflection;

namespace Lanternhold.Tests;

/// <summary>A button that takes a press and then does nothing is missing its wiring, on whichever screen it stands.</summary>
public sealed class WiredButtonTests : WorldMapTest
{
    private static readonly FieldInfo Clicked = typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;

    [Fact]
    public void EveryButtonThatTakesAPressDoesSomethingOnTheTitleTheWorldMapAndInBattle()
    {
        Game.Wait(2f);
        var unwired = Unwired("title", atLeast: 50);

        Campaign.Reach(28);
        Arrive();
        unwired.AddRange(Unwired("world map", atLeast: 400));

        Game.StartBattle(3, BattleLevel.Easy, HeroId.Shieldbearer);
        Game.Wait(3f);
        unwired.AddRange(Unwired("battle", atLeast: 100));

        Assert.True(unwired.Count == 0, "Buttons that do nothing: " + string.Join(", ", unwired));
    }

    /// <summary>
    /// The screens that the world map opens, by the buttons that open them and then their tabs, with the popup that shows
    /// them, or none for a battle, and how many buttons each has at least.
    /// </summary>
    public static TheoryData<string, string[], string?, int> Screens => new()
    {
        { "camp", ["HeroCamp"], "CampPopup", 100 },
        { "store", ["Store", "PowerUpsTab", "OffersTab", "RunesTab", "StonesTab"], "StorePopup", 40 },
        { "tournament", ["Tournament"], "TournamentPopup", 25 },
        { "tournament battle", ["Tournament", "Enter", "BtnStart"], null, 100 },
        { "daily trial", ["DailyTrial", "Today"], "DailyTrialLevelSelect", 2 },
        { "daily trial battle", ["DailyTrial", "Today", "BtnStartTrial"], null, 100 },
        { "upgrades", ["Upgrades"], "UpgradeTree", 20 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonThatTakesAPressDoesSomethingOnTheScreensThatTheWorldMapOpens(string screen, string[] presses, string? popup, int buttons)
    {
        Campaign.Reach(28);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(500, isDispatchEventChange: true);
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");
        Back();
        Choose(presses);
        if (popup is null)
        {
            Game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && Gameplay.UIRootController.Instance != null);
        }

        Game.Wait(2f);
        Assert.True(popup is null || Game.IsShown(popup), $"The {screen} did not open.");

        var unwired = Unwired(screen, atLeast: buttons, within: popup is null ? null : Game.NodeAt(popup));

        Assert.True(unwired.Count == 0, "Buttons that do nothing: " + string.Join(", ", unwired));
    }

    /// <summary>
    /// Every button of the scene, with each popup built first; a greyed stand-in that never takes a press is left out. At
    /// least so many stand within the node given, or anywhere without one.
    /// </summary>
    internal static List<string> Unwired(string scene, int atLeast, Node? within = null)
    {
        BuildEveryView();
        var buttons = Find.TopLevel.SelectMany(node => node.GetAllInChildren<Button>(includeInactive: true)).ToList();
        int found = within is null ? buttons.Count : buttons.Count(button => button.Node.IsInside(within));
        Assert.True(found >= atLeast, $"Only {found} buttons were found on the {scene}.");
        return [.. buttons
            .Where(button => button.Interactable || Handlers(button).Length > 0)
            .Where(button => !Handlers(button).Any(DoesSomething))
            .Select(button => $"{scene}: {PathOf(button.Node)}")];
    }

    private static Delegate[] Handlers(Button button) => (Clicked.GetValue(button) as Delegate)?.GetInvocationList() ?? [];

    /// <summary>The plain controller does what its listeners do, and it only clicks with none; an empty method does not even that.</summary>
    private static bool DoesSomething(Delegate handler) =>
        handler.Target is ButtonController controller && handler.Method.DeclaringType == typeof(ButtonController)
            ? controller.onClick.Listeners.Exists(listener => listener is not null && HasBody(listener))
            : HasBody(handler);

    private static bool HasBody(Delegate method) => method.Method.GetMethodBody()?.GetILAsByteArray() is not { Length: <= 2 };

    /// <summary>Asks every view that is built on first use for itself, until building one brings no new ones.</summary>
    private static void BuildEveryView()
    {
        var built = new HashSet<object>(ReferenceEqualityComparer.Instance);
        for (bool more = true; more;)
        {
            more = false;
            var components = Find.TopLevel.SelectMany(node => node.GetAllInChildren<Component>(includeInactive: true)).ToList();
            foreach (var view in components.SelectMany(LazyViewsOf).Where(built.Add))
            {
                view.GetType().GetProperty(nameof(LazyView<>.Value))!.GetValue(view);
                more = true;
            }
        }
    }

    private static IEnumerable<object> LazyViewsOf(Component component)
    {
        foreach (var property in component.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (IsLazyView(property.PropertyType))
            {
                yield return property.GetValue(component)!;
            }
            else if (property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>)
                && IsLazyView(property.PropertyType.GetGenericArguments()[1]))
            {
                foreach (object pair in (System.Collections.IEnumerable)property.GetValue(component)!)
                {
                    yield return pair.GetType().GetProperty("Value")!.GetValue(pair)!;
                }
            }
        }
    }

    private static bool IsLazyView(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(LazyView<>);

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
