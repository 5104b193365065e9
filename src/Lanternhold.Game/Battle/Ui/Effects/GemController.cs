namespace Lanternhold.Gameplay;

/// <summary>The gems that an enemy has dropped.</summary>
public sealed class GemController : AmountPopup;
