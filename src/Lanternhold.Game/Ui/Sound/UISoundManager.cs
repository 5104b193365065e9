/*
 * Plays interface, result and battle notice sounds through five audio sources, grouped by kind.
 * The public play methods each pair a source with a clip and pass them to the private Play, which
 * checks the sound setting. UpdateVolume runs on every update and copies the mix to four of the
 * sources; the mix has no entry for audioSource_Result, so that one is not touched. A source holds
 * one clip at a time, so two sounds that must overlap need different sources.
 */
namespace Lanternhold;

/// <summary>Plays the interface's sounds while sound is on. Each cuts off the last one of its source.</summary>
public sealed class UISoundManager : LastingSingleton<UISoundManager>
{
    public required AudioSource audioSource_UI { get; init; }

    public required AudioSource audioSource_Result { get; init; }

    public required AudioSource audioSource_UIEffect { get; init; }

    public required AudioSource audioSourcesGameplay_Layer0 { get; init; }

    public required AudioSource audioSourcesGameplay_Layer1 { get; init; }

    public required ReadDataVolumeAdjust readDataVolumeAdjust { get; init; }

    public required UISound uiSound { get; init; }

    public required UIResult uiResult { get; init; }

    public required UIEffect uiEffect { get; init; }

    public required SfxGameplayNoti sfxGameplayNoti { get; init; }

    public void UpdateVolume()
    {
        audioSource_UI.Volume = readDataVolumeAdjust.GetVolume_UI();
        audioSource_UIEffect.Volume = readDataVolumeAdjust.GetVolume_UIEffect();
        audioSourcesGameplay_Layer0.Volume = audioSourcesGameplay_Layer1.Volume = readDataVolumeAdjust.GetVolume_GameplayEffect();
    }

    public void PlayClick() => Play(audioSource_UI, uiSound.click);

    public void PlayOpenPopup() => Play(audioSource_UI, uiSound.open);

    public void PlayClosePopup() => Play(audioSource_UI, uiSound.close);

    /// <summary>
    /// Shares its source with clicks and popup sounds, so a click made while the doors are sounding
    /// replaces their clip.
    /// </summary>
    public void PlayOpenLoading() => Play(audioSource_UI, uiSound.loadingOpen);

    public void PlayCloseLoading() => Play(audioSource_UI, uiSound.loadingClose);

    public void PlayVictory() => Play(audioSource_Result, uiResult.victory);

    public void PlayDefeat() => Play(audioSource_Result, uiResult.defeat);

    public void PlayluckyChestSound() => Play(audioSource_Result, uiResult.openLuckyChest);

    public void PlayStartGameAtMainMenu() => Play(audioSource_UIEffect, uiEffect.startGameAtMainMenu);

    public void PlayStartGameAtMapLevel() => Play(audioSource_UIEffect, uiEffect.startGameAtMapLevel);

    public void PlayUnlockSuccess() => Play(audioSource_UIEffect, uiEffect.unlockSuccess);

    public void PlayUpgradeSuccess() => Play(audioSource_UIEffect, uiEffect.upgradeSuccess);

    public void PlayBuySuccess() => Play(audioSource_UIEffect, uiEffect.buySuccess);

    /// <summary>
    /// On the other layer from PlayBeforeCallEnemy, so the two can sound together.
    /// PlayNewEnemyButton uses this same layer and would cut the call off.
    /// </summary>
    public void PlayCallEnemy() => Play(audioSourcesGameplay_Layer0, sfxGameplayNoti.callEnemy);

    public void PlayBeforeCallEnemy() => Play(audioSourcesGameplay_Layer1, sfxGameplayNoti.beforeCallEnemy);

    public void PlayNewEnemyButton() => Play(audioSourcesGameplay_Layer0, sfxGameplayNoti.newEnemyButton);

    public void PlayNewTipButton() => Play(audioSourcesGameplay_Layer1, sfxGameplayNoti.newTipsButton);

    /// <summary>
    /// Marks clicks, popup sounds and the end-of-battle fanfares to be heard through an audio
    /// pause. The effect and gameplay sources do not get this mark here.
    /// </summary>
    protected override void OnRegistered() => audioSource_UI.IgnoresPause = audioSource_Result.IgnoresPause = true;

    protected override void OnUpdate() => UpdateVolume();

    private static void Play(AudioSource source, SoundClip? clip)
    {
        // With sound off or no clip assigned the source is left alone, so a sound already playing
        // on it runs to its end instead of being cut off.
        if (Config.Instance.Sound && clip is not null)
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
