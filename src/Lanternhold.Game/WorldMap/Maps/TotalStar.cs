/*
 * Writes the player's star count over the highest possible one, at start and whenever UpdateStar
 * is called.
 */
namespace Lanternhold.WorldMap;

/// <summary>Shows the stars earned out of all there are.</summary>
public sealed class TotalStar : Component
{
    private const int maxStarPerMap = 3;

    public required Label textStar { get; init; }

    public void UpdateStar()
    {
        int totalMap = ReadWriteDataMap.Instance.GetTotalMap();
        // With 24 maps the second figure is 72.
        textStar.Text = $"{ReadWriteDataPlayerCurrency.Instance.GetCurrentStar()}/{totalMap * maxStarPerMap}";
    }

    protected override void OnStarted() => UpdateStar();
}
