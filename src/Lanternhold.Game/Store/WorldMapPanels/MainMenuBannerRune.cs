namespace Lanternhold.Store;

/// <summary>Tells the player of runes, once, on reaching the map that opens them.</summary>
public sealed class MainMenuBannerRune : Component
{
    public const string ShownKey = "banner_rune_exibiu";

    private const int FirstMap = 3;

    public required Node banner { get; init; }

    public void Init()
    {
        bool isDue = Prefs.GetInt(ShownKey) == 0 && ReadWriteDataMap.Instance.GetMapIDUnlocked() >= FirstMap;
        if (isDue)
        {
            Prefs.SetInt(ShownKey, 1);
        }

        banner.SetActive(isDue);
    }

    public void Close() => banner.SetActive(false);

    protected override void OnStarted() => Init();
}
