/*
 * A click stores the entry's ID in Config, closes the panel and then reloads the language data.
 */
namespace Lanternhold;

/// <summary>One language in a <see cref="LanguagePanel"/>, ticked while it is the player's.</summary>
public abstract class LanguageEntry : ButtonController
{
    public string languageID { get; set; } = Languages.English;

    public Node? selectedImage { get; set; }

    protected abstract LanguagePanel Panel { get; }

    public override void OnClick()
    {
        base.OnClick();
        Config.Instance.LanguageID = languageID;
        Panel.Close();
        CommonData.Instance.multiLanguaguageDataReader.ReloadParameters();
    }

    /// <summary>
    /// The tick is worked out only on enabling, so a click leaves it as it was until then.
    /// </summary>
    protected override void OnEnabled() => selectedImage?.SetActive(Config.Instance.LanguageID == languageID);
}
