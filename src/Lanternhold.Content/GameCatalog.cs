namespace Lanternhold.Content;

/// <summary>The three scenes, and every family of templates that the rules load by path.</summary>
public static class GameCatalog
{
    /// <param name="catalog">One to fill, for an application that reads its own asset folder: the maps are found there.</param>
    public static Catalog Build(Catalog? catalog = null)
    {
        catalog ??= new Catalog();
        catalog.AddScene(GameApplication.MainMenuSceneName, MainMenuScene.Build);
        catalog.AddScene(GameApplication.WorldMapSceneName, WorldMapScene.Build);
        catalog.AddScene(GameApplication.GameplaySceneName, GameplayScene.Build);
        DeveloperMenu.Register(catalog);

        HouseClipTemplates.Register(catalog);
        CheckoutTemplate.Register(catalog);
        AccountPickerTemplate.Register(catalog);
        HeroArt.Register(catalog);
        CampFigures.Register(catalog);
        GuidePopup.Register(catalog);
        RewardArt.Register(catalog);

        BattleTemplates.Register(catalog);

        return catalog;
    }
}
