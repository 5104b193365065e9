namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Plays its clip when a button is clicked.</summary>
public sealed class ButtonSoundFxTriggerer : SoundFxTriggerer
{
    public Button button { get => field ??= Node.Require<Button>(); init; }

    public void OnButtonClicked() => PlayFxSound();

    protected override void OnCreated() => button.Clicked += OnButtonClicked;
}
