/*
 * Fills the VIP panel from the player's purse, then opens it with a scale animation. The figures
 * are read once per Init, so an open panel keeps them until Init runs again.
 */
namespace Lanternhold.Store;

/// <summary>Explains the VIP levels, and shows how far the next one is.</summary>
public sealed class VipMemberController : GameplayPopupController
{
    private const string Emphasis = "<color=#FF8923>";

    public required Label txt_vip_level_icon { get; init; }

    public required Label txt_vip_level_icon_next { get; init; }

    public required Label txt_progresso { get; init; }

    public required Label txtAvisoToAlcancar { get; init; }

    public Image? progressBar { get; init; }

    public void Init()
    {
        var purse = ReadWriteDataPlayerCurrency.Instance;
        int level = purse.GetNumberVip();
        int points = purse.GetCurrentVipPoints();
        int goal = purse.GetVipPointsNext();
        // At the top level the goal is left out of the texts and the bar is simply full.
        bool isAtTop = level == VipTier.Top;

        txt_vip_level_icon.Text = $"VIP {level}";
        // Capped, so a player at the top sees the same level on both icons.
        txt_vip_level_icon_next.Text = $"VIP {Math.Min(level + 1, VipTier.Top)}";
        txt_progresso.Text = isAtTop ? $"{points}" : $"{points}/{goal}";
        txtAvisoToAlcancar.Text = isAtTop ? GameTools.GetLocalization("VIP_TOP") : DescribeGoal(goal, purse.GetVipLevelNext());
        // The cast keeps the fraction: 30 points of 120 fill 0.25, where integer division would
        // give 0.
        progressBar?.FillAmount = isAtTop ? 1f : (float)points / goal;
        OpenWithScaleAnimation();
    }

    public void ClosePanel() => CloseWithScaleAnimation();

    private static string DescribeGoal(int points, int level) =>
        GameTools.GetLocalization("VIPRECOLHA").Replace("@", $"{Emphasis}{points}</color>") + $"{Emphasis} VIP {level}</color>";
}
