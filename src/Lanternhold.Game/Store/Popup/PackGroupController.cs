namespace Lanternhold.Store;

/// <summary>A scrolling shelf of packs.</summary>
public abstract class PackGroupController : Component
{
    public required ScrollView scrollRect { get; init; }

    public void EnableScroll() => scrollRect.Enabled = true;

    public void DisableScroll() => scrollRect.Enabled = false;
}

/// <summary>The shelf of gem packs.</summary>
public sealed class GemPackGroupController : PackGroupController;

/// <summary>The shelf of stone packs.</summary>
public sealed class StonePackGroupController : PackGroupController;

/// <summary>The shelf of the rune tab.</summary>
public sealed class RunePackGroupController : PackGroupController;

/// <summary>The shelf of resource packs.</summary>
public sealed class RecursosPackGroupController : PackGroupController;
