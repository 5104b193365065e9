namespace Lanternhold;

/// <summary>Shows how much of a currency the player has, and follows its changes.</summary>
public abstract class CurrencyCounter : Component
{
    /// <summary>The animator's state that draws the eye to a purse that is too light.</summary>
    public const string NotEnoughState = "Anim";

    public required Label text { get; init; }

    public required Animator textAnimator { get; init; }

    protected static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    protected abstract int Amount { get; }

    protected virtual string Message => Amount.ToString();

    public void UpdateGemMessage() => text.Text = Message;

    public void PlayAnimationNotEnoughGem() => textAnimator.SetTrigger(NotEnoughState);

    public void Instance_OnGemChangeEvent() => UpdateGemMessage();

    protected override void OnStarted() => UpdateGemMessage();
}
