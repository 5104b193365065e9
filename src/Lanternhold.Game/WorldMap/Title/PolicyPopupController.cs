namespace Lanternhold.MainMenu;

/// <summary>The privacy policy, which has a wording of its own for Korea and for Japan.</summary>
public sealed class PolicyPopupController : GeneralPopupController
{
    public required Node policy_general { get; init; }

    public required Node policy_korean { get; init; }

    public required Node policy_japanese { get; init; }

    public void Init()
    {
        Open();
        InitPolicyContent();
    }

    public void InitPolicyContent()
    {
        string language = Config.Instance.LanguageID;
        policy_korean.SetActive(language == Config.LANGUAGE_KEY_KOREAN);
        policy_japanese.SetActive(language == Config.LANGUAGE_KEY_JAPANESE);
        policy_general.SetActive(!policy_korean.ActiveSelf && !policy_japanese.ActiveSelf);
    }
}
