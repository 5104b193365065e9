namespace Lanternhold.Engine;

/// <summary>The coarse order of drawing, back to front.</summary>
public enum SortingLayer
{
    /// <summary>The painted map.</summary>
    Background,

    /// <summary>What lies flat: build spots, shadows, ranges, scorch marks.</summary>
    Ground,

    /// <summary>What stands: units, towers and props, usually sorted by y.</summary>
    Units,

    Air,
    Effects,

    /// <summary>Health bars, floating numbers and menus that belong to a place in the world.</summary>
    WorldInterface,

    Overlay,
    Interface,
}
