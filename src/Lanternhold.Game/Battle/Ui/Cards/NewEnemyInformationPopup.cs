/*
 * Fills the enemy card from an enemy id: Init opens the card, pauses the battle and loads the full
 * picture through Present, then writes the texts, of which the description and the special ability
 * pass through NoticeText.Format.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card that presents a kind of enemy.</summary>
public sealed class NewEnemyInformationPopup : CardPopup
{
    public const string CardType = "New Enemy";

    public required Label enemyName { get; init; }

    public required Label enemyDescription { get; init; }

    public required Label enemySpecialAbility { get; init; }

    public void Init(int enemyID)
    {
        Present(CardType, enemyID, $"Preview/Enemies/FullAvatars/fa_enemy_{enemyID}");
        var texts = EnemyDescription.Instance;
        enemyName.Text = texts.GetEnemyName(enemyID);
        enemyDescription.Text = NoticeText.Format(texts.GetEnemyDescription(enemyID));
        enemySpecialAbility.Text = NoticeText.Format(texts.GetEnemySpecialAbility(enemyID));
    }
}
