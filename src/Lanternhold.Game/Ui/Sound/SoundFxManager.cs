/*
 * Plays short effects through a fixed set of audio sources, built once from a prototype.
 * PlayEffect puts a fresh id and the clip into the slot at currentIndex and moves the index on,
 * and TryStopEffect finds the slot again by that id. The arrays audioSources and effectInstanceIds
 * run in parallel, so a slot number must mean the same effect in both. The first instance
 * registers itself and outlives its scene; a later one destroys its node and builds no sources.
 */
namespace Lanternhold.WYX.Core;

/// <summary>Plays effects on a ring of sources, so that one too many cuts off the oldest.</summary>
public sealed class SoundFxManager : Component, ISoundFxManager
{
    public const int BrokenEffectInstanceId = -1;

    private static readonly AppSlot<ISoundFxManager?> instance = new();

    private AudioSource[] audioSources = [];
    private int[] effectInstanceIds = [];
    private float sourceVolume;
    private int currentIndex;
    private int lastEffectInstanceId;

    /// <summary>There from the first scene on.</summary>
    public static ISoundFxManager Instance
    {
        get => instance.Value!;
        set => instance.Value = value;
    }

    /// <summary>An object with an audio source.</summary>
    public required Template audioSourcePrototype { get; init; }

    /// <summary>
    /// Held to at least 1, because NextIndex divides by it and CreateAudioSources reads the first
    /// source.
    /// </summary>
    public int maxConcurrentEffect { get; init => field = Math.Max(value, 1); } = 5;

    public int PlayEffect(SoundClip? audioClip, float volumeScale)
    {
        if (!Config.Instance.Sound)
        {
            return BrokenEffectInstanceId;
        }

        // Overwriting the slot's id makes the earlier one stale, so a late TryStopEffect for it
        // cannot silence the new effect. With 5 slots, the sixth effect gets id 6 and takes slot 0
        // from id 1.
        effectInstanceIds[currentIndex] = ++lastEffectInstanceId;
        var source = audioSources[currentIndex];
        source.Clip = audioClip;
        source.Volume = sourceVolume * volumeScale;
        source.Play();
        NextIndex();
        return lastEffectInstanceId;
    }

    public void TryStopEffect(int effectInstanceId)
    {
        for (int slot = 0; slot < audioSources.Length; slot++)
        {
            if (effectInstanceIds[slot] == effectInstanceId)
            {
                // Clearing the id keeps a second stop with the same id from matching this slot
                // again.
                effectInstanceIds[slot] = BrokenEffectInstanceId;
                audioSources[slot].Stop();
            }
        }
    }

    protected override void OnCreated()
    {
        if (HandleSingletonInstance())
        {
            CreateAudioSources();
            InitializeEffectInstamceIds();
        }
    }

    private bool HandleSingletonInstance()
    {
        if (instance.Value is not null)
        {
            Node.Destroy();
            return false;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        return true;
    }

    private void CreateAudioSources()
    {
        audioSources = [.. Enumerable.Range(0, maxConcurrentEffect).Select(_ => audioSourcePrototype.Instantiate<AudioSource>(Node))];
        // Read before any effect has played, because PlayEffect overwrites Volume with this base
        // times its scale. Reading it later would compound the scales.
        sourceVolume = audioSources[0].Volume;
    }

    /// <summary>
    /// The slots start at 0, while PlayEffect increments before it assigns, so the first effect
    /// gets id 1 and no unused slot matches it.
    /// </summary>
    private void InitializeEffectInstamceIds() => effectInstanceIds = [.. Enumerable.Repeat(lastEffectInstanceId, maxConcurrentEffect)];

    private void NextIndex() => currentIndex = (currentIndex + 1) % maxConcurrentEffect;
}
