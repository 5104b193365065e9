namespace Lanternhold.Content;

/// <summary>The keepers of the battle's pools.</summary>
internal static class BattleSpawners
{
    // The tutorial teaches the hero's skill when the first wolves come.
    private const int TutorialMap = 0;
    private const int HeroSkillLessonWave = 2;

    public static void Add(Node scene)
    {
        scene.AddChild("Spawn FX", AddEffects);
        scene.AddChild("Spawn Health Bar").Add(new SpawnUnitHealthBar { HealthBar = HealthBar.Template });
        scene.AddChild("Spawn Bullet").Add(new SpawnBullet());
        scene.AddChild("Spawn Tower").Add(new SpawnTower());
        scene.AddChild("Spawn Ally").Add(new SpawnAlly());
        scene.AddChild("Spawn Enemy").Add(new SpawnEnemy { mapIDTutorial = TutorialMap, waveIDTutorialHeroSkill = HeroSkillLessonWave });
    }

    private static void AddEffects(Node node)
    {
        node.Add(new SpawnFX { DroppedGem = FloatingAmounts.Gem });
        node.Add(new InitFXsByName { effectName = EnemyEffects.Names });

        // An empty pool costs nothing, so every effect has one and none can be forgotten.
        node.Add(new InitPoolFXByName { listEffectsName = Effects.NamesIn(Application.Current.Options.Catalog) });
    }
}
