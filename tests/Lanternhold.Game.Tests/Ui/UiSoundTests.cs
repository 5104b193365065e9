/*
 * Checks sound by the state of the audio sources: the clip on the UI source, which effect sources
 * play, and the volumes. Sound and music are switched through the settings or directly in Config,
 * and the music test steps the game once so that the volumes follow.
 */
using Lanternhold.Content;
using Lanternhold.WYX.Core;

namespace Lanternhold.Tests;

public sealed class UiSoundTests : UiTest
{
    [Fact]
    public void TurningSoundOffStillClicksButTurningItOnDoesNot()
    {
        var source = UISoundManager.Instance.audioSource_UI;
        Stage.SettingSwitches(Place.Center(520, 124));
        Game.ClickWhenReady("Stage/Sound");
        Assert.Same(UISoundManager.Instance.uiSound.click, source.Clip);

        // Clearing the clip makes a click detectable: had switching sound back on played one, the
        // clip would be set again.
        source.Clip = null;
        Game.Click("Stage/Sound");
        Assert.Null(source.Clip);
    }

    [Fact]
    public void TheSixthEffectTakesTheFirstOnesSourceAndSilenceUsesNoId()
    {
        var (effects, clip) = (SoundFxManager.Instance, Resources.Sound("Sounds/victory"));
        Config.Instance.Sound = false;
        Assert.Equal(SoundFxManager.BrokenEffectInstanceId, effects.PlayEffect(clip, 1f));
        Config.Instance.Sound = true;
        Assert.Equal([1, 2, 3, 4, 5, 6], Enumerable.Range(0, 6).Select(_ => effects.PlayEffect(clip, 1f)).ToList());

        // The sixth effect now holds the first source, so stopping id 1 must not silence it.
        // Stopping id 3 silences the third source, hence the single false.
        effects.TryStopEffect(1);
        effects.TryStopEffect(3);
        var voices = ((Component)effects).Node.GetAllInChildren<AudioSource>();
        Assert.Equal([true, true, false, true, true], voices.Select(voice => voice.IsPlaying));
    }

    [Fact]
    public void MusicRunsOnUnheardAndAPauseSilencesOverriddenSources()
    {
        var music = Stage.Music("title").Require<AudioSource>();
        var hum = Stage.Add(new AudioSource());
        Stage.Add(new AudioSourceVolumeOverrider { normalVolume = 0.4f });
        Config.Instance.Music = false;
        Game.Step();
        Assert.Equal((true, 0f, 0.4f), (music.IsPlaying, music.Volume, hum.Volume));

        // The overridden source ignored the music switch at 0.4, but a pause takes it to 0 while
        // the music returns to its mixed volume.
        Config.Instance.Music = GameData.Instance.IsPause = true;
        Game.Step();
        Assert.Equal((SoundObjects.Mix.volumeAttribute.volumeBGM, 0f), (music.Volume, hum.Volume));
    }
}
