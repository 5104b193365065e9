namespace Lanternhold.Content;

/// <summary>Every family of templates that a battle takes from its pools.</summary>
internal static class BattleTemplates
{
    public static void Register(Catalog catalog)
    {
        MapTemplates.Register(catalog);
        EnemyTemplates.Register(catalog);
        EnemyEffects.Register(catalog);
        BattleEffects.Register(catalog);
        TowerTemplates.Register(catalog);
        EnemySkillEffects.Register(catalog);
        HeroTemplates.Register(catalog);
        PetTemplates.Register(catalog);
        AllyTemplates.Register(catalog);
        FloatingAmounts.Register(catalog);
        CardButtons.Register(catalog);
        CardPopups.Register(catalog);
        FieldMarkers.Register(catalog);
        FieldObjects.Register(catalog);
        RingMenu.Register(catalog);
        TowerIcons.Register(catalog);
    }
}
