namespace Lanternhold.WorldMap;

/// <summary>Opens the list of languages from the settings.</summary>
public sealed class LanguageButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.languageChoosePanelController.Open();
    }
}
