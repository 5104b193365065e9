namespace Lanternhold.Engine;

/// <summary>What a clip does when its time is up.</summary>
public enum ClipEnd
{
    /// <summary>Hands over to the clip that follows it, which is idle unless it names another.</summary>
    Once,
    Loop,
    Hold,
}
