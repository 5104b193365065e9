/*
 * Runs a routine at start that waits, then activates the buttons in list order. Buttons must start
 * inactive for the staggering to be seen.
 */
namespace Lanternhold.MainMenu;

/// <summary>Brings the title's buttons in one after another.</summary>
public sealed class MainMenuButtonsGroupController : Component
{
    public required IReadOnlyList<Node> listButtons { get; init; }

    public float delayTimeToStart { get; init; }

    public float delayTimeBetweenObjects { get; init; }

    protected override void OnStarted() => StartRoutine(ShowButtons());

    private IEnumerator<Wait> ShowButtons()
    {
        yield return Wait.Seconds(delayTimeToStart);
        foreach (var button in listButtons)
        {
            button.SetActive(true);
            // With delays of 1 and 0.2, buttons appear at about 1, 1.2 and 1.4 seconds.
            yield return Wait.Seconds(delayTimeBetweenObjects);
        }
    }
}
