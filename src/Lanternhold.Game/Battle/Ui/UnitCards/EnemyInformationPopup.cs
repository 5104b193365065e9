/*
 * Fills the enemy card in two stages. Init subscribes SetInformation to the selection event, and
 * SetInformation writes the table values for the given id. From then on OnUpdate replaces the
 * health text with the living enemy's own figures, read from the enemy property, which is set
 * separately from the id.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card of the enemy that the player has tapped. It follows the enemy's health and goes when the enemy does.</summary>
public sealed class EnemyInformationPopup : Component
{
    private const int ShownLevel = 1;

    /// <summary>
    /// The health that OnUpdate last wrote. Null means the text still holds the table value, so the
    /// next frame with a health controller overwrites it.
    /// </summary>
    private float? shownHealth;

    public required Image enemyAvatar { get; init; }

    public required Label damageText { get; init; }

    public required Label healthText { get; init; }

    public required Label lifeTakenText { get; init; }

    public required Node physicsDamage { get; init; }

    public required Node magicDamage { get; init; }

    public required Node physicsArmor { get; init; }

    public required Node magicArmor { get; init; }

    public required ArmorPips armorPips { get; init; }

    /// <summary>Set by the enemy itself as it is selected.</summary>
    public EnemyModel? enemy { get; set; }

    public void Init() => GameEventCenter.Instance.Subscribe(
        GameEventType.OnSelectEnemy, new SelectCharacterSubscriberData(GameTools.GetUniqueId(), SetInformation));

    /// <summary>A negative id hides the card.</summary>
    public void SetInformation(int enemyId)
    {
        Node.SetActive(enemyId >= 0);
        if (enemyId < 0)
        {
            return;
        }

        var table = EnemyParameterManager.Instance;
        enemyAvatar.Sprite = Resources.Sprite($"Preview/Enemies/p_enemy_{enemyId}");
        physicsDamage.SetActive(table.isPhysicsAttack(enemyId));
        magicDamage.SetActive(!physicsDamage.ActiveSelf);
        damageText.Text = $"{table.GetMinDamage(enemyId, ShownLevel)}-{table.GetMaxDamage(enemyId, ShownLevel)}";
        healthText.Text = $"{table.GetHealth(enemyId, ShownLevel)}";
        lifeTakenText.Text = $"{table.GetLifeTaken(enemyId, ShownLevel)}";
        shownHealth = null;

        // Only one kind of armour is shown: magic armour wins whenever it is not zero, and
        // physical armour is shown otherwise, even at zero.
        var ward = table.GetMagicArmor(enemyId, ShownLevel);
        magicArmor.SetActive(ward != 0);
        physicsArmor.SetActive(ward == 0);
        armorPips.Show(ward != 0 ? ward : table.GetPhysicsArmor(enemyId, ShownLevel));
    }

    protected override void OnUpdate()
    {
        if (enemy is { IsAlive: false })
        {
            Node.SetActive(false);
        }
        else if (enemy?.HealthController is { } health && health.CurrentHealth != shownHealth)
        {
            // The unrounded value is kept for the comparison, while the text rounds up: 0.4 of 50
            // reads 1/50, not 0/50.
            shownHealth = health.CurrentHealth;
            healthText.Text = $"{MathF.Ceiling(health.CurrentHealth)}/{health.OriginHealth}";
        }
    }
}
