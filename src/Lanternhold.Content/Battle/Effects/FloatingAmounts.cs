namespace Lanternhold.Content;

/// <summary>An icon and a "+ n" that rise from where something was earned.</summary>
internal static class FloatingAmounts
{
    private const float Seconds = 1.5f;

    public static Template Gem { get; } = new(SpawnFX.DROPPED_GEM_NAME, node =>
        node.Add(new GemController { textMesh = Build(node, Icons.Gem, Color.Hex(0xbff3ff)), lifeTime = Seconds }));

    public static Template BonusMoney { get; } = new(InMapStartWaveButtonsManager.BONUSMONEY_OBJECT_NAME, node =>
        node.Add(new BonusMoneyAnimController { textMesh = Build(node, Icons.Coin, Ink.Gold), lifeTime = Seconds }));

    public static void Register(Catalog catalog) => catalog.AddTemplate(SpawnFX.Folder + SpawnFX.DROPPED_GOLD_NAME, node =>
        node.Add(new DroppedGoldController { textMesh = Build(node, Icons.Coin, Ink.Gold), lifeTime = Seconds }));

    private static TextRenderer Build(Node node, Sprite icon, Color color)
    {
        var group = node.AddChild("Amount");
        group.LocalPosition = new Vector3(0, 0.25f, 0);
        var picture = group.AddChild("Icon");
        picture.LocalPosition = new Vector3(-0.2f, 0, 0);
        picture.LocalScale = new Vector3(0.42f);
        picture.Add(new SpriteRenderer { Sprite = icon, SortingLayer = SortingLayer.WorldInterface });
        var label = group.AddChild("Text");
        label.LocalPosition = new Vector3(-0.04f, 0, 0);
        var text = label.Add(new TextRenderer { Style = Style.Number.Sized(21).Left.OneLine.Text, Color = color });
        group.FloatsUp(Seconds, rise: 0.45f);
        return text;
    }
}
