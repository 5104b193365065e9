namespace Lanternhold.DailyTrial;

/// <summary>The pictures that the trial's screens show for its heroes and its rewards.</summary>
public static class TrialPictures
{
    public const string TrioAvatar = "HeroesAvatar/avatar_hero_combo";

    private static readonly string[] Items = [.. Enumerable.Range(0, 4).Select(item => $"{GameTools.RewardPictures}lucky_item_pw_{item}")];

    public static Sprite? Gems => Resources.Sprite(GameTools.RewardPictures + "lucky_item_gem");

    /// <summary>One of the four power-up items that a trial gives or pays: freezing, meteor, healing and gold chest.</summary>
    public static Sprite? Item(int itemID) => Resources.Sprite(Items[itemID]);
}
