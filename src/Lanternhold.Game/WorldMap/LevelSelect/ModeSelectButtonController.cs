namespace Lanternhold.MapLevel;

/// <summary>Chooses a battle level, which opens once the level below it is won on this map.</summary>
public sealed class ModeSelectButtonController : ButtonController
{
    public required BattleLevel battleLevel { get; init; }

    public required Image image { get; init; }

    /// <summary>Tells why a level is locked, in one of its two texts.</summary>
    public required Node msgBox { get; init; }

    public required Label txtNormal { get; init; }

    public required Label txtHard { get; init; }

    private MapLevelSelectPopupController Popup => field ??= Node.GetInParents<MapLevelSelectPopupController>()!;

    private bool IsOpen => battleLevel == BattleLevel.Easy || Popup.IsWon(battleLevel - 1);

    public void Init() => image.Grey = IsOpen ? 0f : 1f;

    public override void OnClick()
    {
        base.OnClick();
        if (IsOpen)
        {
            Select(battleLevel);
            return;
        }

        msgBox.SetActive(true);
        txtNormal.Enabled = battleLevel == BattleLevel.Normal;
        txtHard.Enabled = battleLevel == BattleLevel.Hard;
    }

    /// <summary>Selects the hardest level already won on this map, whichever button is asked.</summary>
    public void OnClickInit()
    {
        base.OnClick();
        Select(Enum.GetValues<BattleLevel>().LastOrDefault(Popup.IsWon));
    }

    private void Select(BattleLevel level)
    {
        msgBox.SetActive(false);
        MiddleDelivery.Instance.BattleLevel = level;
        Popup.GameModeSelectGroupController.ShowSelectedImage((int)level);
        ReadWriteDataMap.Instance.SaveLastMapModeChoose((int)level + 1);
        Popup.DisplayStarGroupMode((int)level);
    }
}
