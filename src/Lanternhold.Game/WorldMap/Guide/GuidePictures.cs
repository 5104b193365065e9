/*
 * Puts ids into fixed path patterns, without loading a picture or checking that it exists. Tower 2
 * at level 3 gives Preview/Towers/p_tower_2_3.
 */
namespace Lanternhold.Guide;

/// <summary>The resource paths of the pictures of towers, enemies and tips.</summary>
public static class GuidePictures
{
    public static string Tower(int towerID, int level) => $"Preview/Towers/p_tower_{towerID}_{level}";

    public static string EnemyPortrait(int enemyID) => $"Preview/Enemies/p_enemy_{enemyID}";

    public static string Enemy(int enemyID) => $"Preview/Enemies/FullAvatars/fa_enemy_{enemyID}";

    public static string EnemyInGuide(int enemyID) => $"Guide/Enemies/FullAvatars/fa_enemy_{enemyID}";

    public static string Tip(int tipID) => $"NewTip/avatar_tip_{tipID}";
}
