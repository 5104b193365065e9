namespace Lanternhold.Content;

/// <summary>Keeps one picture as see-through as another, times a share, for a fade that moves only the first.</summary>
internal sealed class AlphaLink(Renderer source, Renderer follower, float share) : Component
{
    protected override void OnLateUpdate() => follower.Alpha = Math.Min(1f, source.Alpha * share);
}
