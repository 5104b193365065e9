using static Lanternhold.PopupClosing;

namespace Lanternhold.MainMenu;

/// <summary>Holds the title's popups and answers the back key.</summary>
public sealed class UIRootController : SingletonMonoBehaviour<UIRootController>
{
    public required LazyView<LanguageChoosePanelController> LanguagePanel { private get; init; }

    public required LazyView<CreditPopupController> CreditPopup { private get; init; }

    public required LazyView<PolicyPopupController> PolicyPopup { private get; init; }

    public required LazyView<AskToQuitPopupController> AskToQuitPopup { private get; init; }

    public LanguageChoosePanelController languageChoosePanelController => LanguagePanel.Value;

    public CreditPopupController creditPopupController => CreditPopup.Value;

    public PolicyPopupController policyPopupController => PolicyPopup.Value;

    public AskToQuitPopupController askToQuitPopupController => AskToQuitPopup.Value;

    protected override void OnUpdate()
    {
        if (Input.BackKey && !(Close(LanguagePanel.Existing) || Close(PolicyPopup.Existing) || Close(CreditPopup.Existing)))
        {
            askToQuitPopupController.Toggle();
        }
    }
}
