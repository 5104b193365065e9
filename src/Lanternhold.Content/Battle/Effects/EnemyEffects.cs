namespace Lanternhold.Content;

/// <summary>What shows on an enemy when it is hit or ailing.</summary>
internal static class EnemyEffects
{
    private static readonly (string Name, string Art, SortingLayer Layer)[] Drawn =
    [
        (SpawnFX.EFFECT_CRITICAL, "critical", SortingLayer.Effects),
        (SpawnFX.EFFECT_IGNORE_ARMOR, "pierce", SortingLayer.Effects),
        (SpawnFX.EFFECT_STUN, "stun", SortingLayer.Effects),
        (SpawnFX.EFFECT_BLEED, "bleed", SortingLayer.Effects),
        (SpawnFX.EFFECT_POISON1, "poison-1", SortingLayer.Effects),
        (SpawnFX.EFFECT_ELECTRIC, "electric", SortingLayer.Effects),
        (SpawnFX.EFFECT_THUNDER, "thunder", SortingLayer.Effects),
        (SpawnFX.EFFECT_DEF_DOWN, "def-down", SortingLayer.Effects),
        (SpawnFX.EFFECT_BURNING, "burning", SortingLayer.Units),
        (SpawnFX.EFFECT_ROOT, "root", SortingLayer.Units),
        (SpawnFX.EFFECT_ITEM_FREEZE, "item-freeze", SortingLayer.Units),
    ];

    public static IReadOnlyList<string> Names { get; } = [SpawnFX.EFFECT_MISS, .. Drawn.Select(effect => effect.Name)];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, art, layer) in Drawn)
        {
            catalog.AddEffect(name, art, layer);
        }

        catalog.AddEffect(SpawnFX.EFFECT_MISS, BuildMiss);
    }

    private static void BuildMiss(Node node)
    {
        node.AddPoint("Swish", new Vector3(0, -0.25f, 0)).AddEffectFigure("miss");
        var word = node.AddChild("Word");
        word.Add(new TextRenderer { Text = GameTools.GetLocalization("BATTLE_MISS"), Style = Style.LightSmall.OneLine.Text });
        word.FloatsUp(seconds: 0.5f, rise: 0.22f);
    }
}
