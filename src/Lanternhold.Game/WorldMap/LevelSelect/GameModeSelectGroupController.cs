/*
 * Moves one shared marker among the battle-level buttons and picks the level on opening.
 * InitDefault selects through a button's OnClickInit, which comes back to ShowSelectedImage by way
 * of the popup, and then each button greys itself if its level is locked.
 */
namespace Lanternhold.MapLevel;

/// <summary>The three battle-level buttons and the marker on the chosen one.</summary>
public sealed class GameModeSelectGroupController : Component
{
    /// <summary>By battle level.</summary>
    public required IReadOnlyList<ModeSelectButtonController> listSelectModeButtons { get; init; }

    /// <summary>By battle level: where the marker goes.</summary>
    public required IReadOnlyList<Node> selectedImageHolder { get; init; }

    public required Node selectedImage { get; init; }

    public void InitDefault()
    {
        ChooseDefault();
        foreach (var button in listSelectModeButtons)
        {
            button.Init();
        }
    }

    public void ChooseDefault()
    {
        int lastChoice = ReadWriteDataMap.Instance.GetLastMapModeChoose();
        // The saved choice counts from 1, so 3 means index 2, while 0 gives index -1 and falls
        // back to the Normal button.
        var button = listSelectModeButtons.ElementAtOrDefault(lastChoice - 1) ?? listSelectModeButtons[(int)BattleLevel.Normal];
        button.OnClickInit();
    }

    public void ShowSelectedImage(int battleLevel)
    {
        selectedImage.SetParent(selectedImageHolder[battleLevel], keepWorldPlacement: false);
        selectedImage.LocalPosition = Vector3.Zero;
    }
}
