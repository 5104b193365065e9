/*
 * Fills the guide's enemy panel from an enemy id. Init takes the texts from EnemyDescription and
 * the figures from EnemyParameterManager, and passes armour and speed through
 * UnitAbilitiesRanking, so that they appear as descriptions instead of raw values. The large
 * picture is set apart from this by SetFullAvatar, so a caller that changes the enemy has to call
 * both.
 */
namespace Lanternhold.Guide;

/// <summary>An enemy's texts and numbers in the guide.</summary>
public sealed class EnemyInformationController : Component
{
    /// <summary>The numbers are those of a battle on Normal.</summary>
    private const int Level = 1;

    public required Image fullAvatar { get; init; }

    public required Label enemyName { get; init; }

    public required Label description { get; init; }

    public required Label specialAbilityDescription { get; init; }

    public required Label health { get; init; }

    public required Label damage { get; init; }

    public required Label physicsArmor { get; init; }

    public required Label magicArmor { get; init; }

    public required Label movementSpeed { get; init; }

    public required Label lifeTaken { get; init; }

    public required Image iconDamage { get; init; }

    public required Sprite physicsDamageIcon { get; init; }

    public required Sprite magicDamageIcon { get; init; }

    public void SetFullAvatar(int enemyID) => fullAvatar.Sprite = Resources.Sprite(GuidePictures.EnemyInGuide(enemyID));

    public void Init(int enemyID)
    {
        var texts = EnemyDescription.Instance;
        enemyName.Text = texts.GetEnemyName(enemyID);
        // The description and the special ability pass through NoticeText.Format first, while the
        // name is shown as it is stored.
        description.Text = NoticeText.Format(texts.GetEnemyDescription(enemyID));
        specialAbilityDescription.Text = NoticeText.Format(texts.GetEnemySpecialAbility(enemyID));

        var table = EnemyParameterManager.Instance;
        var ranks = UnitAbilitiesRanking.Instance;
        health.Text = table.GetHealth(enemyID, Level).ToString();
        // Damage is shown as a range: a minimum of 4 and a maximum of 6 read 4-6.
        damage.Text = $"{table.GetMinDamage(enemyID, Level)}-{table.GetMaxDamage(enemyID, Level)}";
        // The attack type is looked up by enemy id alone, so the icon does not depend on Level.
        iconDamage.Sprite = table.isPhysicsAttack(enemyID) ? physicsDamageIcon : magicDamageIcon;
        physicsArmor.Text = ranks.GetArmorDescriptionByValue(table.GetPhysicsArmor(enemyID, Level));
        magicArmor.Text = ranks.GetArmorDescriptionByValue(table.GetMagicArmor(enemyID, Level));
        movementSpeed.Text = ranks.GetMoveSpeedDescriptionByValue(table.GetSpeed(enemyID, Level));
        lifeTaken.Text = table.GetLifeTaken(enemyID, Level).ToString();
    }
}
