namespace Lanternhold.Gameplay;

/// <summary>The gold paid for calling a wave early.</summary>
public sealed class BonusMoneyAnimController : AmountPopup;
