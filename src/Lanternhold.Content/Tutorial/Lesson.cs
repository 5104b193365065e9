using Lanternhold.Tutorial;

namespace Lanternhold.Content;

/// <summary>How a lesson's steps are written: each shows its pointer, and waits for what the player is to do.</summary>
internal static class Lesson
{
    /// <summary>Adds the steps, in order.</summary>
    public static T Steps<T>(this T unit, params Action[] steps) where T : TutorialUnit
    {
        foreach (var step in steps)
        {
            unit.steps.Add([step]);
        }

        return unit;
    }

    /// <summary>Reports each step as it is reached, numbered on from <paramref name="first"/>.</summary>
    public static T Reports<T>(this T unit, TutorialUnitAnalytics analytics, int first) where T : TutorialUnit
    {
        for (int step = 0; step < unit.steps.Count; step++)
        {
            int number = first + step;
            unit.steps[step].Add(() => analytics.SendEventDoneTutorial(number));
        }

        return unit;
    }

    /// <summary>Ends the lesson's pointer when the lesson is passed, by the player or by the skip button.</summary>
    public static T ClearsOnPass<T>(this T unit, TutorialCoach coach, Action? also = null) where T : TutorialUnit
    {
        unit.onPassedTutorial.Add(coach.Clear);
        unit.onPassedTutorial.Add(also);
        return unit;
    }

    /// <summary>
    /// Points at a widget found by name below a root; a target not yet made is waited for. The bubble keeps clear of
    /// <paramref name="keepsClearOf"/>, what the step speaks of, and may lie on <paramref name="readsBeside"/> however far
    /// from the target, such as the card that it lies on.
    /// </summary>
    public static void Point(
        this TutorialUnit unit, TutorialCoach coach, Func<Node?> target, string textId, Func<bool> done, Action then, bool blocks = true,
        Func<IEnumerable<Rect>>? keepsClearOf = null, Func<IEnumerable<Rect>>? readsBeside = null)
    {
        if (target() is { } found)
        {
            coach.Point(found, textId, blocks, keepsClearOf, readsBeside);
            unit.Await(done, then);
        }
        else
        {
            unit.Await(() => target() is not null || done(),
                () => unit.Point(coach, target, textId, done, then, blocks, keepsClearOf, readsBeside));
        }
    }

    /// <summary>The screen rectangles of those of these objects that are shown, for a bubble to keep clear of.</summary>
    public static Func<IEnumerable<Rect>> Clear(params Func<Node?>[] nodes) => () =>
        nodes.Select(node => node()).OfType<Node>().Where(node => node.ActiveInHierarchy).Select(node => node.Widget().ScreenRect);

    /// <summary>The shown objects of these names below the root, for a bubble to keep clear of.</summary>
    public static Func<IEnumerable<Rect>> ClearBelow(Func<Node?> root, params string[] names) =>
        Clear([.. names.Select(name => (Func<Node?>)(() => ShownBelow(root(), name)))]);

    /// <summary>Every shown object of these names below the root, for a bubble to keep clear of.</summary>
    public static Func<IEnumerable<Rect>> ClearEveryBelow(Func<Node?> root, params string[] names) => () =>
        root()?.Descendants().Where(node => names.Contains(node.Name)).Select(node => node.Widget().ScreenRect) ?? [];

    /// <summary>The first object of this name below the root, shown or not.</summary>
    public static Node? Below(Node? root, string name) => root?.Descendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>The first shown object of this name below the root.</summary>
    public static Node? ShownBelow(Node? root, string name) => root?.Descendants().FirstOrDefault(node => node.Name == name);
}
