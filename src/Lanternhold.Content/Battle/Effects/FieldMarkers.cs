namespace Lanternhold.Content;

/// <summary>The marks that answer a tap on the field.</summary>
internal static class FieldMarkers
{
    public static void Register(Catalog catalog)
    {
        catalog.AddEffect(SpawnFX.ICON_UNMOVEABLE, "unmoveable");
        catalog.AddTemplate(GeneralVariable.SELECT_ENEMY_INDICATOR_PATH, node =>
        {
            node.AddEffectFigure("selected-enemy", SortingLayer.Ground);
            node.Add(new FollowerManager());
        });
    }
}
