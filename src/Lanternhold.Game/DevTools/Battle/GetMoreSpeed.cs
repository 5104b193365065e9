using System.Globalization;
using Lanternhold.Gameplay;

namespace Lanternhold.DevTools;

/// <summary>A developer's button that runs the battle two steps faster each time, with the speed shown beside it.</summary>
public sealed class GetMoreSpeed : Component
{
    private float shownSpeed = float.NaN;

    public required Label speedText { get; init; }

    private static GameSpeedController Speed => GameplayManager.Instance.gameSpeedController;

    public void OnClick() => Speed.GameSpeed += 2f;

    // The text is rebuilt only when the speed has changed since the last frame.
    protected override void OnUpdate()
    {
        float speed = Speed.GameSpeed;
        if (speed != shownSpeed)
        {
            shownSpeed = speed;
            speedText.Text = "X " + speed.ToString(CultureInfo.InvariantCulture);
        }
    }
}
