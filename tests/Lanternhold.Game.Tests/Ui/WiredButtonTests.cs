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

    /// <summary>Every button of the scene, with each popup built first; a greyed stand-in that never takes a press is left out.</summary>
    private static List<string> Unwired(string scene, int atLeast)
    {
        BuildEveryView();
        var buttons = Find.TopLevel.SelectMany(node => node.GetAllInChildren<Button>(includeInactive: true)).ToList();
        Assert.True(buttons.Count >= atLeast, $"Only {buttons.Count} buttons were found on the {scene}.");
        return [.. buttons
            .Where(button => button.Interactable || Handlers(button).Length > 0)
            .Where(button => !Handlers(button).Any(DoesSomething))
            .Select(button => $"{scene}: {PathOf(button.Node)}")];
    }

    private static Delegate[] Handlers(Button button) => (Clicked.GetValue(button) as Delegate)?.GetInvocationList() ?? [];

    /// <summary>The plain controller with no listeners only clicks; an empty method does not even that.</summary>
    private static bool DoesSomething(Delegate handler) =>
        !(handler.Target is ButtonController { onClick.OrbixEventsCount: 0 } && handler.Method.DeclaringType == typeof(ButtonController))
        && handler.Method.GetMethodBody()?.GetILAsByteArray() is not { Length: <= 2 };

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
