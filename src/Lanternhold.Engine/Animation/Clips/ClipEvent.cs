namespace Lanternhold.Engine;

/// <summary>A named moment of a clip; <paramref name="At"/> runs from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float At)
{
    /// <summary>The weapon starts its stroke: the moment for its sound.</summary>
    public const string Swing = "Swing";

    /// <summary>A melee blow lands.</summary>
    public const string Hit = "Hit";

    /// <summary>A missile or a spell leaves its owner.</summary>
    public const string Shoot = "Shoot";

    /// <summary>A skill takes effect.</summary>
    public const string Special = "Special";

    /// <summary>A burrower has come up, or a fade has ended.</summary>
    public const string Done = "Done";
}
