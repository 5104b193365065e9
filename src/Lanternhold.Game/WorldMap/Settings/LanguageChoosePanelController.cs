namespace Lanternhold.WorldMap;

/// <summary>The world map's list of languages.</summary>
public sealed class LanguageChoosePanelController : LanguagePanel;

/// <summary>One language in the world map's list.</summary>
public sealed class LanguageChooseButtonController : LanguageEntry
{
    protected override LanguagePanel Panel => UIRootController.Instance.languageChoosePanelController;
}
