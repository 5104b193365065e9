namespace Lanternhold.Gameplay;

/// <summary>The gold that the fisherman has caught.</summary>
public sealed class DroppedGoldController : AmountPopup;
