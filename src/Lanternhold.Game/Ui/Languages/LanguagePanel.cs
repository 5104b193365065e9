namespace Lanternhold;

/// <summary>The list of languages, which the title and the world map each have a copy of.</summary>
public abstract class LanguagePanel : GeneralPopupController
{
    public void Init() => Open();
}
