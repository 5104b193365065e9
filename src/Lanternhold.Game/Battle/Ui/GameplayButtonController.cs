namespace Lanternhold.Gameplay;

/// <summary>The base of the battle's two-tap buttons: the first tap selects, the second acts.</summary>
public class GameplayButtonController : Component
{
    public enum ButtonStatus
    {
        Available,
        Confirm,
    }

    public virtual void OnClick() { }
}
