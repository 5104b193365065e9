namespace Lanternhold.MainMenu;

/// <summary>Opens the title's list of languages.</summary>
public sealed class LanguageButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.languageChoosePanelController.Init();
    }
}
