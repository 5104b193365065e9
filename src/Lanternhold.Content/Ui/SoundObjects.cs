namespace Lanternhold.Content;

/// <summary>The objects that make the interface's sounds and the music, and the mix that all sounds share.</summary>
public static class SoundObjects
{
    private const float ResultVolume = 0.9f;
    private const float EffectVolume = 0.7f;

    public static VolumeAdjust Mix { get; } =
        new(new VolumeAttribute(volumeBGM: 0.5f, volumeUI: 0.8f, volumeUIEffect: 0.85f, volumeGameplayEffect: EffectVolume));

    /// <summary>Lets the object's components read the mix.</summary>
    public static ReadDataVolumeAdjust AddVolumes(this Node node) => node.Add(new ReadDataVolumeAdjust { volumeAdjust = Mix });

    /// <summary>Loops a piece of music, such as "title", for as long as the scene lasts.</summary>
    public static Node Music(this Node scene, string piece) => scene.AddChild("Music", music =>
    {
        music.Add(new AudioSource { Clip = Clip(piece) });
        music.AddVolumes();
        music.Add(new BackgroundMusic());
    });

    /// <summary>Plays a sound that belongs to no particular source.</summary>
    internal static void PlayEffect(string name) => SoundFxManager.Instance.PlayEffect(Clip(name), volumeScale: 1f);

    internal static void AddLasting(Node scene)
    {
        scene.AddChild("InterfaceSounds", AddInterfaceSounds);
        scene.AddChild("SoundEffects").Add(new SoundFxManager
        {
            audioSourcePrototype = new Template("Voice", voice => voice.Add(new AudioSource { Volume = EffectVolume })),
        });
    }

    private static void AddInterfaceSounds(Node node) => node.Add(new UISoundManager
    {
        audioSource_UI = node.Add(new AudioSource()),
        audioSource_Result = node.Add(new AudioSource { Volume = ResultVolume }),
        audioSource_UIEffect = node.Add(new AudioSource()),
        audioSourcesGameplay_Layer0 = node.Add(new AudioSource()),
        audioSourcesGameplay_Layer1 = node.Add(new AudioSource()),
        readDataVolumeAdjust = node.AddVolumes(),
        uiSound = new UISound(Clip("click"), Clip("popup-open"), Clip("popup-close"), Clip("doors-shut"), Clip("doors-open")),
        uiResult = new UIResult(Clip("victory"), Clip("defeat"), Clip("chest-open")),
        uiEffect = new UIEffect(Clip("start-game"), Clip("start-battle"), Clip("unlock"), Clip("upgrade"), Clip("purchase")),
        sfxGameplayNoti = new SfxGameplayNoti(Clip("wave-ready"), Clip("wave-call"), Clip("new-enemy"), Clip("new-tip")),
    });

    internal static SoundClip? Clip(string name) => Resources.Sound("Sounds/" + name);
}
