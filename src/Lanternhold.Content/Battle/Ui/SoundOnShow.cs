namespace Lanternhold.Content;

/// <summary>Plays a sound whenever its object appears.</summary>
internal sealed class SoundOnShow(string name) : Component
{
    protected override void OnEnabled() => SoundObjects.PlayEffect(name);
}
