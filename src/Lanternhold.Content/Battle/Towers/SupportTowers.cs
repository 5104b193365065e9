/*
 * Equips a support tower with a gold pile and a light that slows nearby enemies. When the skill
 * produces gold, the tower plays its attack animation and a sound; when the pile is collected, a
 * second sound plays and a pooled popup shows the amount.
 */
namespace Lanternhold.Content;

/// <summary>The parts of the toll houses: a pile of gold, and lantern light that slows.</summary>
internal static class SupportTowers
{
    /// <summary>
    /// Struck and Collected are places in the castSkill list in `Equip`: 0 is "gem" and 1 is
    /// "coins". Reorder them together.
    /// </summary>
    private const int Struck = 0;
    private const int Collected = 1;
    private const float PileTapRadius = 0.26f;

    private static readonly Vector3 PilePosition = new(0.36f, -0.2f, 0);

    public static void Equip(TowerRig rig)
    {
        var node = rig.Node;
        var sounds = node.Add(new TowerSkillsSoundController
        {
            audioSource = node.Add(new AudioSource()),
            castSkill = [SoundObjects.Clip("gem"), SoundObjects.Clip("coins")],
        });
        var pile = AddPile(node.AddPoint("Gold", PilePosition));
        // SpawnFX.Instance is read when gold is collected, not while the tower is built, so the
        // scene's effect spawner need only exist by then.
        pile.Collected += amount =>
        {
            sounds.PlayCastSkillSound(Collected);
            Pools.Take(FloatingAmounts.BonusMoney, SpawnFX.Instance.Node, pile.Node.Position).Require<AmountPopup>().Init(amount);
        };
        node.Add(new TowerSkillProduceGold
        {
            producedGoldController = pile,
            onProduceGold = { () => rig.Animator.Play("Attack"), () => sounds.PlayCastSkillSound(Struck) },
        });
        node.Add(new TowerSkillSlowNearbyEnemies
        {
            slowEffect = node.AddChild("Light", light => light.AddEffectFigure("lantern-light", SortingLayer.Ground)),
        });
    }

    private static ProducedGoldController AddPile(Node node)
    {
        // The pile shares its layer with the tower's own tap area, so the tag is what tells the
        // two colliders apart.
        node.Tag = GeneralVariable.DROPPED_GOLD;
        node.Layer = BattleLayer.Tower;
        node.Add(new CircleCollider { Radius = PileTapRadius, Offset = new Vector2(0, 0.1f) });
        var heap = node.AddChild("Heap");
        // The scale sits on the Heap child, which leaves the tap radius and the amount text at
        // their own size.
        heap.LocalScale = new Vector3(1.2f);
        heap.AddEffectFigure("gold-dropped");
        var amount = new TextRenderer { Style = Style.Number.Sized(17).OneLine.Text, Color = Ink.Gold };
        return node.Add(new ProducedGoldController { totalGoldText = node.AddPoint("Amount", new Vector3(0, 0.32f, 0)).Add(amount) });
    }
}
