namespace Lanternhold.Tutorial;

/// <summary>
/// Offers a scene's lessons in their order: whenever none is showing, the first whose place is open (a popup, a phase of
/// the world map's lesson) and whose saved progress asks for it starts. So a player who quits at any step, skips or loses
/// is taken up again where the road left off.
/// </summary>
public sealed class TutorialRunner : CustomMonoBehaviour
{
    private const float Interval = 0.25f;

    private float untilNext = Interval;

    public required TutorialCoach coach { get; init; }

    /// <summary>A lesson, and when its place is open.</summary>
    public required IReadOnlyList<(TutorialUnit Unit, Func<bool> IsInPlace)> lessons { get; init; }

    /// <summary>A lesson that spans the others, such as the world map's: it shows whenever it can, and keeps nobody waiting.</summary>
    public TutorialUnit? umbrella { get; init; }

    /// <summary>Runs when no lesson is wanted, to move the umbrella on or to hint at the way out of a popup.</summary>
    public Action? whenIdle { get; init; }

    /// <summary>Nothing starts while the doors are shut.</summary>
    public Func<bool>? waitsWhile { get; init; }

    public void Offer()
    {
        if (coach.IsCoaching || waitsWhile?.Invoke() == true || IsAnyShowing())
        {
            return;
        }

        // Asked first, like the lessons, so that a lesson long passed is not told four times a second that it will not show.
        if (umbrella is { showed: false } && umbrella.ShouldShowTutorial())
        {
            umbrella.CheckCondition();
        }

        foreach (var (unit, isInPlace) in lessons)
        {
            if (isInPlace() && unit.ShouldShowTutorial())
            {
                unit.CheckCondition();
                return;
            }
        }

        whenIdle?.Invoke();
    }

    protected override void OnUpdate()
    {
        untilNext -= Time.UnscaledDelta;
        if (untilNext <= 0f)
        {
            untilNext = Interval;
            Offer();
        }
    }

    private bool IsAnyShowing()
    {
        foreach (var (unit, _) in lessons)
        {
            if (unit.IsAlive() && unit.showed)
            {
                return true;
            }
        }

        return false;
    }
}
