/*
 * PlaySound looks up when a clip was last started, in a table that all instances share, and
 * returns BrokenEffectInstanceId while this instance's own interval has not passed. PlayFxSound
 * keeps the returned id, which TryStopFxSound later hands to SoundFxManager.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Plays a clip through the effect player, unless any triggerer played it less than an interval ago.</summary>
public class SoundFxTriggerer : Component
{
    public const int BrokenEffectInstanceId = -1;

    private static readonly AppSlot<Dictionary<SoundClip, float>> clipLastPlayedTime = new(() => []);

    public required SoundClip audioClip { get; set; }

    public float volume { get; set; } = 1f;

    public float interval { get; set; }

    protected int effectInstanceId { get; set; } = BrokenEffectInstanceId;

    public void PlayFxSound() => effectInstanceId = PlaySound(audioClip);

    public void TryStopFxSound() => SoundFxManager.Instance.TryStopEffect(effectInstanceId);

    public int PlaySound(SoundClip clip)
    {
        // A refused call does not renew the stored time: with an interval of 0.5 and a clip
        // started at 10.0, a call at 10.3 is refused and one at 10.5 plays.
        if (clipLastPlayedTime.Value.TryGetValue(clip, out float last) && Time.RealElapsed - last < interval)
        {
            return BrokenEffectInstanceId;
        }

        clipLastPlayedTime.Value[clip] = Time.RealElapsed;
        return SoundFxManager.Instance.PlayEffect(clip, volume);
    }
}
