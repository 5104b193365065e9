/*
 * Listens to the mixer's rendered samples to check volume, pause and peak level, and steps the
 * engine to check that a clip ends. The clip is a constant 0.5, so a sample's level gives the sum
 * of the playing volumes directly.
 */
namespace Lanternhold.Engine.Tests;

public sealed class MixerTests : CoreTest
{
    private readonly SoundClip tone = new("tone", 0.1f, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate / 10)]);

    [Fact]
    public void Volume_is_live_the_pause_spares_exempt_sources_and_a_crowd_never_clips()
    {
        _ = tone.Samples;
        App.Mixer.Connect();
        var (music, effect) = (Play(ignoresPause: true), Play(ignoresPause: false));
        (music.Volume, effect.Volume) = (0.2f, 0.4f);
        // 0.5 × 0.2 + 0.5 × 0.4 = 0.3; under the pause just the exempt 0.1 is left.
        Assert.Equal(0.3f, Listen()[^1], 3);
        Audio.Paused = true;
        Assert.Equal(0.1f, Listen()[^1], 3);
        music.Node.SetActive(false);
        Assert.Equal(0f, Listen()[^1]);

        Audio.Paused = false;
        Array.ForEach([true, true, true], exempt => Play(exempt));
        Assert.InRange(Listen().Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_clip_ends_on_time_with_no_device()
    {
        var source = Node.Create("source").Add(new AudioSource { Clip = tone, PlayWhenEnabled = true });
        // Nothing is connected or rendered here, so steps alone must carry the 0.1 s clip to its
        // end.
        Step(4);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    private AudioSource Play(bool ignoresPause) =>
        Node.Create("source").Add(new AudioSource { Clip = tone, Loop = true, PlayWhenEnabled = true, IgnoresPause = ignoresPause });

    private float[] Listen()
    {
        // A quarter second outlasts the 0.1 s clip, so sources must loop to reach the last sample.
        float[] samples = new float[Mixer.SampleRate / 4];
        App.Mixer.Render(samples);
        return samples;
    }
}
