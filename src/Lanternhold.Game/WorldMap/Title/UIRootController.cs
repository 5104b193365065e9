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

    /// <summary>The back key closes the popup on top, a notice of the shared ones too; with none open it asks whether to quit.</summary>
    protected override void OnUpdate()
    {
        var shared = LifetimeCanvas.Instance;
        if (Input.BackKey && !CloseTop(
        [
            BackStop.Of(shared.NotifyPopupController),
            BackStop.Of(shared.RewardPopupController),
            BackStop.Of(LanguagePanel.Existing),
            BackStop.Of(PolicyPopup.Existing),
            BackStop.Of(CreditPopup.Existing),
            BackStop.Of(AskToQuitPopup.Existing),
        ]))
        {
            askToQuitPopupController.Open();
        }
    }
}
