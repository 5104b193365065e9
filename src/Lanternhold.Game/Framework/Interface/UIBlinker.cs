using Lanternhold.WYX.Core.Gameplay.HelperComponent;

namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Blinks an image or a label, which the engine draws as it does any renderer.</summary>
public sealed class UIBlinker : Blinker;
