namespace Lanternhold.Content;

/// <summary>Gives an effect, or anything else that comes out of a pool, a sound that plays as it appears.</summary>
internal static class EffectSounds
{
    /// <summary>The sound ends with the object.</summary>
    public static void AddSound(this Node node, string sound, bool loops = false)
    {
        var source = new AudioSource { Clip = Resources.Sound($"Sounds/{sound}"), PlayWhenEnabled = true, Loop = loops };
        node.Add(new FXSoundController { audioSource = source });
        node.Add(source);
    }

    /// <summary>One of these sounds, which plays to its end.</summary>
    public static void AddBang(this Node node, params string[] sounds) =>
        node.Add(new ExplosionSoundController { sfxExplosionPrefab = UnitBody.Sounds(sounds) });
}
