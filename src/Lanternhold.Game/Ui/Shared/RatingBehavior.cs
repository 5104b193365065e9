namespace Lanternhold;

/// <summary>What follows a low rating. The remote settings choose one by its name.</summary>
public enum RatingBehavior
{
    thanknhide,
    tostore,
}
