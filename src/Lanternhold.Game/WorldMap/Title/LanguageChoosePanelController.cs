namespace Lanternhold.MainMenu;

/// <summary>The title's list of languages.</summary>
public sealed class LanguageChoosePanelController : LanguagePanel;

/// <summary>One language in the title's list.</summary>
public sealed class LanguageChooseButtonController : LanguageEntry
{
    protected override LanguagePanel Panel => UIRootController.Instance.languageChoosePanelController;
}
