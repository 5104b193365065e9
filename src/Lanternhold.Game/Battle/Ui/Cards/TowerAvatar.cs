/*
 * Shows one tower at one level: Init loads the picture and hands id and level to the caption,
 * which writes its text only once, on starting, so Init has to come before Show.
 */
using Lanternhold.Gameplay.NewTower;

namespace Lanternhold.Gameplay;

/// <summary>One tower's picture on the card of new towers.</summary>
public sealed class TowerAvatar : Component
{
    public required Image image { get; init; }

    public required TowerAvatarController caption { get; init; }

    public void Init(int towerID, int towerLevel)
    {
        (caption.towerID, caption.towerLevel) = (towerID, towerLevel);
        image.Sprite = Resources.Sprite($"Preview/Towers/p_tower_{towerID}_{towerLevel}");
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
