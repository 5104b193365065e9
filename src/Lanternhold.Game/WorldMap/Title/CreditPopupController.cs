/*
 * Opens the credits with the inherited Open; there is no content to prepare.
 */
namespace Lanternhold.MainMenu;

/// <summary>The credits.</summary>
public sealed class CreditPopupController : GeneralPopupController
{
    public void Init() => Open();
}
